// A polished floor with a pool of light and the turntable's rings. With _Grid it is also ruled like a blueprint;
// with _UnderGlow (the car's heading as sine and cosine, then half its width and length) a blue light spills from under the car.
#include "Atmosphere"
#include "Mirror"

uniform vec4 _Color = vec4(0.035, 0.07, 0.15, 1.0);
uniform vec4 _EdgeColor = vec4(0.012, 0.02, 0.05, 1.0);
uniform float _Grid;
uniform vec4 _UnderGlow;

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
    colour += mirrorImage(mirror, vec2(0.0)) * vec3(0.9, 0.95, 1.0) * (0.3 + 0.45 * grazing * grazing);
#ifdef HAS_UnderGlow
    // Measured from the edge of the car's footprint, so the light hugs the body instead of making a round spot.
    vec2 ahead = _UnderGlow.xy;
    vec2 local = vec2(dot(place, vec2(ahead.y, -ahead.x)), dot(place, ahead));
    float beyond = length(max(abs(local) - _UnderGlow.zw, 0.0));
    colour += vec3(0.08, 0.42, 1.0) * (1.4 * exp(-beyond * 3.5) + 0.3 * exp(-beyond * 1.2));
#endif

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
