// The sea: ripples that mirror the city's backdrop.
#include "Common"
#include "Roadside"

uniform sampler2D _MainTex;

// The backdrop's layout, as in Panorama.cs.
const float Top = 0.72, Bottom = -0.08, Warp = 0.6;
const vec3 Deep = vec3(0.045, 0.37, 0.58);

VARYING vec3 fromEye;
VARYING vec3 placeAndPresence;

#ifdef VERTEX
void main()
{
    vec3 world = (Model * vec4(position, 1.0)).xyz;
    fromEye = world - Eye;

    // Along z in pieces: every wave fits a whole number of times, so neither a join nor a shift of the world shows.
    placeAndPresence = vec3(position.x, position.z / 61.98, presenceAt(world));
    gl_Position = project(world);
}
#else
float wave(float phase)
{
    float t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

void main()
{
    vec2 place = placeAndPresence.xy;
    float nearness = inversesqrt(dot(fromEye.xz, fromEye.xz));
    float drop = -fromEye.y * nearness;
    float swell = wave(place.x * 0.071 + place.y * 7.0 + Time * 0.12);
    float ripple = wave(place.y * 23.0 - place.x * 0.09 + swell * 0.4 - Time * 0.4) * wave(place.x * 0.19 + place.y * 11.0 + swell * 0.3);
    ripple = (ripple + 0.35 * swell) * clamp(drop * 12.0 - 0.25, 0.0, 1.0);

    float bearing = atan(fromEye.x, fromEye.z);
    vec2 texel = vec2((bearing + Warp * fromEye.x * nearness) / 6.2831853 + 0.5, (Top - drop * (1.0 + 0.3 * ripple)) / (Top - Bottom));
    float mirror = 0.42 - min(drop, 0.2) * 1.3;
    vec3 colour = mix(mix(Deep, Haze, 0.3 * clamp(1.0 - drop * 33.0, 0.0, 1.0)), texture(_MainTex, texel).rgb, mirror);
    colour += vec3(0.04, 0.07, 0.07) * ripple + 1.1 * max(ripple - 0.85, 0.0);
    result = throughAir(colour, vec2(0.0, placeAndPresence.z));
}
#endif
