// Lit lamps, added over the body. surface.x is a vertex's strength; surface.y, if any, spreads it into a halo of that radius.
// A _Strobe of 1 or -1 makes the lamp flash, the two signs in turn.
#include "Atmosphere"

uniform vec4 _Color = vec4(1.0);
uniform float _Intensity = 1.0;
uniform float _Strobe = 0.0;

VARYING vec2 offset;
VARYING vec3 glow;

#ifdef VERTEX
void main()
{
    vec3 world = (Model * vec4(position, 1.0)).xyz;
    float range = distance(world, Eye);
    vec3 toEye = (Eye - world) / range;
    float strength = surface.x * _Intensity * step(0.0, _Strobe * sin(Time * 18.0)) * (1.0 - hazeAt(world));
    if (surface.y > 0.0)
    {
        // Halos grow with distance, so that a braking car is noticed in time, and float clear of the body.
        vec3 right = normalize(cross(vec3(0.0, 1.0, 0.0), toEye));
        world += (right * uv.x + cross(toEye, right) * uv.y * 0.7) * surface.y * (1.0 + min(range, 120.0) * 0.014) + toEye * 0.4;
        strength *= smoothstep(0.0, 0.6, dot(normalize(mat3(Model) * normal), toEye));
    }
    offset = uv;
    glow = _Color.rgb * strength;
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
void main()
{
    float spot = saturate(1.0 - length(offset));
    result = vec4(glow * spot * spot, 0.0);
}
#endif
