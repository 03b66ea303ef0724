// What a car mirrors: the sky, and enough hard-edged lights in it that some always lie across the paint.
#include "Atmosphere"

vec3 carReflection(vec3 ray, float alongRoad)
{
    vec3 light = skyReflection(ray);
#ifdef HAS_Studio
    // The hall's tubes, white in the middle and faintly tinted to the sides (strong colours would streak light paint), under a graded panel and over the glow at the foot of the wall.
    float aside = abs(ray.x);
    float tubes = band(fract(aside * 3.4 - ray.y * 0.5), 0.5, 0.035, 0.02) * band(ray.y, 0.26, 0.2, 0.08);
    vec3 tint = mix(mix(vec3(1.0), vec3(0.62, 0.9, 1.0), saturate(aside * 8.0 - 2.4)), vec3(0.5, 0.3, 0.45), saturate(aside * 8.0 - 5.0));
    float panel = band(ray.y, 0.62, 0.11, 0.015) * saturate(1.0 - (ray.y - 0.5) * 4.0) * saturate(1.3 - aside * 1.4);
    light += tint * tubes * 5.0 + vec3(0.9, 0.95, 1.0) * panel * 4.5;
    light += vec3(0.75, 0.88, 1.0) * band(ray.y, -0.05, 0.06, 0.012) * saturate(ray.y * 9.0 + 1.0) * 1.8;
#else
    // Bright streaks overhead stay with the road, so they slide over the car as it drives.
    float overhead = (alongRoad + ray.z * 34.0 / max(ray.y + 0.35, 0.3)) / 46.0 + ray.x * ray.x * 0.9;
    float streaks = band(fract(overhead), 0.5, 0.035, 0.012) * saturate(ray.y * 5.0 - 0.8);
    float flanks = band(abs(ray.x), 0.42, 0.028, 0.015) * saturate(ray.y * 6.0 - 1.0);
    light = light * 0.6 + (linear(Haze) + 0.45 * SunLight + 0.45) * (streaks * 3.2 + flanks * 3.0);
#endif
    return light;
}
