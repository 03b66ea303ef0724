// What the shaders of the roadside share. Its light is baked in display colours, so nothing here is tone mapped.
#include "Atmosphere"

// Distances along z from the eye: where fading ends and begins ahead, then the same behind.
uniform vec4 _Fade = vec4(1e5, 9e4, -1e5, -9e4);
uniform float _Landmark = 0.0;

#ifdef VERTEX
// Opacity, left unclamped so that it interpolates truly across long triangles.
float presenceAt(vec3 world)
{
    float ahead = world.z - Eye.z;
    return min((_Fade.x - ahead) / (_Fade.x - _Fade.y), (_Fade.z - ahead) / (_Fade.z - _Fade.w));
}

float hazeOn(vec3 world)
{
    return 1.0 - exp(-HazeDensity * distance(world, Eye) * (1.0 - 0.4 * _Landmark));
}

// A landmark is drawn where it appears but with its depth squeezed in before the far plane.
vec4 project(vec3 world)
{
    vec4 clip = ViewProjection * vec4(world, 1.0);
    float knee = 0.8 * FarClip;
    if (_Landmark > 0.0 && clip.w > knee)
    {
        float squeezed = knee + 0.19 * FarClip * (clip.w - knee) / (clip.w - knee + 250.0);
        vec4 nearer = ViewProjection * vec4(mix(Eye, world, squeezed / clip.w), 1.0);
        clip.z = nearer.z / nearer.w * clip.w;
    }
    return clip;
}

vec3 viewRight()
{
    return normalize(vec3(ViewProjection[0][0], 0.0, ViewProjection[2][0]));
}

// The size in metres of one pixel at a point.
float pixelAt(vec3 world)
{
    float zoom = length(vec3(ViewProjection[0][1], ViewProjection[1][1], ViewProjection[2][1]));
    return 2.0 * max((ViewProjection * vec4(world, 1.0)).w, 0.1) / (zoom * ViewportSize.y);
}
#else
// Hazed and faded; air is (haze, presence).
vec4 throughAir(vec3 colour, vec2 air)
{
    return vec4(hazed(colour, air.x), 1.0) * clamp(air.y, 0.0, 1.0);
}
#endif
