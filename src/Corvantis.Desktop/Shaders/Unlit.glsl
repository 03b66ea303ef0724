// Colour as it was painted or baked, under the haze.
#include "Atmosphere"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
uniform vec4 _Tiling = vec4(1.0, 1.0, 0.0, 0.0);   // scale and offset of the texture
uniform float _HazeShare = 1.0;
uniform float _Cutoff;

VARYING vec2 place;
VARYING vec4 tint;
VARYING float depth;   // the haze is worked out per pixel, since one quad may reach to the horizon

#ifdef VERTEX
void main()
{
    vec4 world = Model * vec4(position, 1.0);
    place = uv * _Tiling.xy + _Tiling.zw;
    tint = premultiplied(color * _Color);
    depth = (View * world).z * HazeDensity;
    gl_Position = ViewProjection * world;
}
#else
void main()
{
    result = tint;
#ifdef HAS_MainTex
    result *= texture(_MainTex, place);
#endif
#ifdef HAS_Cutoff
    if (result.a < _Cutoff) discard;
    result /= result.a;
#endif
    result.rgb = mix(result.rgb, Haze * result.a, (1.0 - exp(-depth)) * _HazeShare);
}
#endif
