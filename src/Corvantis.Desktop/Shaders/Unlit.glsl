// Colour as it was painted or baked, under the haze.
#include "Atmosphere"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
uniform vec4 _Tiling = vec4(1.0, 1.0, 0.0, 0.0);   // scale and offset of the texture
uniform float _HazeShare = 1.0;
uniform float _Cutoff;

VARYING vec2 place;
VARYING vec4 tint;
VARYING float haze;

#ifdef VERTEX
void main()
{
    vec4 world = Model * vec4(position, 1.0);
    place = uv * _Tiling.xy + _Tiling.zw;
    tint = premultiplied(color * _Color);
    haze = hazeAt(world.xyz) * _HazeShare;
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
    result.rgb = mix(result.rgb, Haze * result.a, haze);
}
#endif
