// The film of water on a road: each light of the cars and the city is drawn out into a soft streak towards the viewer,
// as on wet asphalt, while what is dim sinks into the road. Its vertices are laid out from the eye along z, so it is
// always under the camera.
#include "Mirror"

VARYING vec3 mirror;
VARYING vec2 ahead;

#ifdef VERTEX
void main()
{
    gl_Position = ViewProjection * vec4(position.xy, position.z + Eye.z, 1.0);
    vec3 place = viewPlace(gl_Position);
    mirror = vec3(mix(0.5 * place.z, place.x, _propX), place.z - place.y, place.z);
    ahead = vec2(position.x, position.z);
}
#else
const int Taps = 10;

// How far up the picture a pixel looks for the lights that streak down to it, and how far down; a share of its height.
const float Above = 0.2;
const float Below = 0.025;

void main()
{
    // Neighbouring pixels start their taps at staggered places, which hides the steps between them without grain.
    vec2 cell = mod(floor(gl_FragCoord.xy), 4.0);
    float jitter = mod(cell.x * 0.25 + cell.y * 0.625, 1.0);

    // Slow ripples bend the streaks a little and break them into beads.
    float wave = sin(ahead.y * 0.9 + ahead.x * 0.7 + Time * 3.0);
    vec3 plain = vec3(0.0), lit = vec3(0.0);
    float weights = 1e-3;
    for (int i = 0; i < Taps; i++)
    {
        float along = (float(i) + jitter) / float(Taps);
        // Alternate taps lean to either side, so that a streak is as soft across as a light's glow.
        float side = (mod(float(i), 2.0) * 2.0 - 1.0) * (0.004 + 0.01 * along);
        vec3 tap = mirrorImage(mirror, vec2(side + 0.006 * wave * along, mix(-Below, Above, along)));

        // The brighter a tap, the more it counts, so that a light carries its colour down the whole streak.
        float bright = max(tap.r, max(tap.g, tap.b));
        float weight = bright * bright * (1.0 - 0.6 * along);
        plain += tap;
        lit += tap * weight;
        weights += weight;
    }

    vec3 image = mix(plain / float(Taps), lit / weights, 0.55);
    float brightness = max(image.r, max(image.g, image.b));
    float beads = 0.85 + 0.15 * sin(mirror.y / mirror.z * 260.0 + wave);
    result = vec4(image * beads * (0.02 + 0.7 * smoothstep(0.26, 0.85, brightness)) * saturate((110.0 - abs(ahead.y)) / 60.0), 0.0);
}
#endif
