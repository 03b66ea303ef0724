// The scene's light, haze and sky. Names that end in Light are linear; the rest are sRGB.
#include "Common"

uniform vec3 SunDirection;
uniform vec3 SunLight;
uniform vec3 SkyLight;
uniform vec3 GroundLight;
uniform vec3 Zenith;
uniform vec3 MidSky;
uniform vec3 Haze;
uniform float HazeDensity;

// How much of a point's colour the haze replaces. Work it out per vertex.
float hazeAt(vec3 world) { return 1.0 - exp(-HazeDensity * distance(world, Eye)); }

vec3 hazed(vec3 srgb, float haze) { return mix(srgb, Haze, haze); }

vec3 ambientLight(vec3 facing) { return mix(GroundLight, SkyLight, 0.5 + 0.5 * facing.y); }

vec3 sunLight(vec3 facing) { return SunLight * max(dot(facing, SunDirection), 0.0); }

vec3 skyGradient(float height)
{
    return mix(mix(Haze, MidSky, smoothstep(0.0, 0.22, height)), Zenith, smoothstep(0.15, 0.7, height));
}

float band(float value, float middle, float halfWidth, float blur)
{
    return saturate((halfWidth - abs(value - middle)) / blur + 0.5);
}

// The light that a mirror shows in a direction. Narrow, hard bands are what makes paint read as glossy.
// An atmosphere whose parameter _Studio is set swaps the open sky for a softbox, two strips and a horizon band.
vec3 skyReflection(vec3 ray)
{
    vec3 light = mix(GroundLight * 0.35, linear(skyGradient(ray.y)), saturate(ray.y * 30.0 + 0.5));
#ifdef HAS_Studio
    float softbox = band(ray.y, 1.0, 0.2, 0.02) * band(ray.x, 0.0, 0.36, 0.02) * (2.2 + 2.6 * ray.z);
    float strips = band(abs(ray.x), 0.66, 0.03, 0.012) * saturate(ray.y * 8.0 - 2.0) * 9.0;
    return light + vec3(0.9, 0.95, 1.0) * (softbox + strips + band(ray.y, 0.07, 0.035, 0.03) * 1.6);
#else
    float bands = band(ray.y, 0.06, 0.035, 0.02) + 2.0 * band(ray.y + 0.2 * ray.x, 0.55, 0.03, 0.015);
    float sun = saturate((dot(ray, SunDirection) - 0.993) * 400.0);
    return light + (linear(Haze) + 0.3 * SunLight) * bands + SunLight * sun * 12.0;
#endif
}

// How much a clear coat reflects: little head-on, most at a grazing angle.
float clearCoat(float facingEye)
{
    float grazing = 1.0 - saturate(facingEye);
    grazing *= grazing;
    return mix(0.045, 0.65, grazing * grazing);
}
