// Particles, trails, glows and projected pictures, blended or additive. They fade out in the haze.
// Without a texture a quad shows a soft round spot.
#include "Atmosphere"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _TintColor = vec4(1.0);
uniform sampler2D _MainTex;

VARYING vec2 place;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    vec4 world = Model * vec4(position, 1.0);
    place = uv;
    tint = premultiplied(color * _Color * _TintColor) * (1.0 - hazeAt(world.xyz));
    gl_Position = ViewProjection * world;
}
#else
void main()
{
#ifdef HAS_MainTex
    result = tint * texture(_MainTex, place);
#else
    vec2 offset = place * 2.0 - 1.0;
    float spot = saturate(1.0 - dot(offset, offset));
    result = tint * spot * spot;
#endif
}
#endif
