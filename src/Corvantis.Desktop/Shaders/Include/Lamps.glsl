// The two point or spot lights that matter most to the object. Low quality goes without.
#include "Common"

// For each: position and 1 / range squared; axis and the cosine of the cone's edge; light.
uniform vec4 Lamps[6];

vec3 lampLight(vec3 world, vec3 facing)
{
    vec3 light = vec3(0.0);
#if QUALITY > 0
    for (int i = 0; i < 6; i += 3)
    {
        vec3 offset = Lamps[i].xyz - world;
        float squared = dot(offset, offset) + 1e-4;
        vec3 towards = offset * inversesqrt(squared);
        float reach = saturate(1.0 - squared * Lamps[i].w);
        float cone = saturate((dot(-towards, Lamps[i + 1].xyz) - Lamps[i + 1].w) * 8.0);
        light += Lamps[i + 2].rgb * (reach * reach * cone * max(dot(facing, towards), 0.0));
    }
#endif
    return light;
}
