// A painted sky and skyline at an endless distance: its vertices are directions from the eye.
#include "Common"

uniform sampler2D _MainTex;

VARYING vec2 texel;

#ifdef VERTEX
void main()
{
    texel = uv;
    vec4 clip = ViewProjection * vec4(position, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
}
#else
void main()
{
    result = texture(_MainTex, texel);
}
#endif
