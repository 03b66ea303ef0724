// A polished floor with a pool of light and the turntable's rings. With _Grid it is also ruled like a blueprint.
#include "Atmosphere"
#include "Mirror"

uniform vec4 _Color = vec4(0.06, 0.12, 0.24, 1.0);
uniform vec4 _EdgeColor = vec4(0.02, 0.035, 0.085, 1.0);
uniform float _Grid;

VARYING vec2 place;
VARYING vec3 mirror;
VARYING vec3 sight;

#ifdef VERTEX
void main()
{
    vec4 world = Model * vec4(position, 1.0);
    place = position.xz;
    mirror = mirrorPlace();
    sight = world.xyz - Eye;
    gl_Position = ViewProjection * world;
}
#else
// A line averaged over the pixel, so that it thins out instead of breaking up.
float stroke(float from, float halfWidth, float pixel)
{
    return clamp((halfWidth - abs(from)) / pixel + 0.5, 0.0, min(1.0, 2.0 * halfWidth / pixel));
}

void main()
{
    float radius = length(place);
    float pixel = fwidth(radius) + 1e-4;
    float away = length(sight);
    float grazing = 1.0 - abs(sight.y) / away;
    vec3 colour = mix(_Color.rgb, _EdgeColor.rgb, smoothstep(1.5, 9.0, radius));
    colour += mirrorImage(mirror, vec2(0.0)) * vec3(0.9, 0.95, 1.0) * (0.16 + 0.36 * grazing * grazing);

    float halo = saturate(1.0 - abs(radius - 3.1) * 3.0);
    colour += vec3(0.5, 0.9, 1.0) * stroke(radius - 3.1, 0.012, pixel);
    colour += vec3(0.05, 0.35, 0.8) * (0.2 * halo * halo * halo + 0.5 * stroke(radius - 3.3, 0.005, pixel));
#ifdef HAS_Grid
    vec2 fromRule = (fract(place / _Grid) - 0.5) * _Grid;
    vec2 pixels = fwidth(place) + 1e-4;
    float rule = max(stroke(fromRule.x, 0.014, pixels.x), stroke(fromRule.y, 0.014, pixels.y));
    colour = hazed(colour + vec3(0.1, 0.45, 0.8) * rule * step(3.3, radius), 1.0 - exp(-3.0 * HazeDensity * away));
#endif
    result = vec4(colour, 1.0);
}
#endif
