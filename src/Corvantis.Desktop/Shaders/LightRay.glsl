// A streak of light along a quad. Its head is at _PosRayo (0 to 1) and it leaves a glowing line behind.
#include "Common"

uniform vec4 _Color = vec4(1.0, 0.42, 0.17, 1.0);
uniform vec4 _TailColor = vec4(0.96, 0.09, 0.31, 1.0);
uniform float _PosRayo;
uniform float _unscaledTime;

VARYING vec2 place;

#ifdef VERTEX
void main()
{
    place = uv;
    gl_Position = ViewProjection * Model * vec4(position, 1.0);
}
#else
void main()
{
    float behind = _PosRayo - place.x;
    float aside = abs(place.y * 2.0 - 1.0);
    float head = exp(-abs(behind) * 14.0) * (0.92 + 0.08 * sin(_unscaledTime * 40.0));
    float drawn = saturate(behind * 60.0 + 1.0) * saturate(min(place.x, 1.0 - place.x) * 14.0);
    float glow = exp(-aside * (9.0 - 5.0 * head)) * (1.0 - aside) * (0.7 + head);
    float core = saturate(1.0 - aside / (0.04 + 0.1 * head));
    vec3 hue = mix(_Color.rgb, _TailColor.rgb, saturate(behind * 1.4));
    result = vec4((hue * glow + core * (0.35 + head)) * drawn, 0.0);
}
#endif
