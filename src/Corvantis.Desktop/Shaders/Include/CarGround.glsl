// What a car leaves on the ground: a tight contact shadow, a longer one away from the sun and, with NEON, an underglow.
// The object's scale is the car's width, height and length.
#include "Atmosphere"

uniform vec4 _TintColor = vec4(1.0);

VARYING vec2 spot;       // metres from the car's middle, along its own axes
flat VARYING vec4 box;   // half its width and length, and how far the sun throws its roof
VARYING vec2 strength;   // of the contact shadow and of the sun's

#ifdef VERTEX
void main()
{
    vec3 size = vec3(length(Model[0].xyz), length(Model[1].xyz), length(Model[2].xyz));
    vec2 away = -vec2(dot(SunDirection, Model[0].xyz), dot(SunDirection, Model[2].xyz)) / size.xz;
    vec2 thrown = away * size.y * 0.8 / max(SunDirection.y, 0.42);
    vec2 side = sign(position.xz);
#ifdef NEON
    const float margin = 1.1;
#else
    const float margin = 0.36;
#endif
    spot = side * (0.5 * size.xz + max(vec2(margin), side * thrown + 0.1));
    box = vec4(0.5 * size.xz, thrown);

    vec4 world = Model * vec4(spot.x / size.x, 0.0, spot.y / size.z, 1.0);
    float sunShare = SunLight.g * SunDirection.y / (SunLight.g * SunDirection.y + SkyLight.g + 0.01);
    strength = vec2(0.86, 0.62 * saturate(sunShare * 1.3)) * (1.0 - hazeAt(world.xyz));
    gl_Position = ViewProjection * world;
}
#else
float outside(vec2 at, vec2 halfSize)
{
    const float corner = 0.5;
    vec2 beyond = abs(at) - halfSize + corner;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - corner;
}

void main()
{
    float gap = outside(spot, box.xy);
    float contact = smoothstep(0.34, -0.3, gap) * strength.x;

    // The body's shadow is swept half-way; the smaller cabin's lies at the far end.
    float body = outside(spot - box.zw * 0.3, box.xy + abs(box.zw) * 0.3 - 0.06);
    float cabin = outside(spot - box.zw * 0.7 + vec2(0.0, 0.25), box.xy * vec2(0.72, 0.5) + abs(box.zw) * 0.3);
    float sun = smoothstep(0.12, -0.14, min(body, cabin)) * strength.y;
    result = vec4(0.0, 0.0, 0.0, contact + sun - contact * sun);
#ifdef NEON
    float glow = saturate(1.0 - max(gap + 0.15, 0.0) / 1.25);
    glow *= glow;
    result.rgb = (_TintColor.rgb + 0.12 * glow * glow) * glow * strength.x * 1.1 * (1.0 - 0.55 * smoothstep(-0.1, -0.7, gap));
    result.a = max(result.a, glow * 0.8);
#endif
}
#endif
