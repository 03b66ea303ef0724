// The interface's plain shader: a texture times the vertex colour.
#include "Common"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

VARYING vec2 place;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    place = uv;
    tint = premultiplied(color * _Color);
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
void main()
{
#ifdef HAS_MainTex
    result = tint * texture(_MainTex, place);
#else
    result = tint;
#endif
}
#endif
