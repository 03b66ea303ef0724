// Polished metal that wears the picture of a shiny ball, looked up by the way that the surface faces the camera.
#include "Atmosphere"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MatCap;

VARYING vec2 place;
VARYING vec3 tint;
VARYING float haze;

#ifdef VERTEX
void main()
{
    vec4 world = Model * vec4(position, 1.0);
    place = 0.5 + vec2(0.48, -0.48) * normalize(mat3(View) * mat3(Model) * normal).xy;
    tint = color.rgb * _Color.rgb;
    haze = hazeAt(world.xyz);
    gl_Position = ViewProjection * world;
}
#else
vec3 matCap() { return tint * texture(_MatCap, place).rgb; }
#endif
