// The road and its verges. The lane lines are computed and averaged over each pixel, so they neither shimmer nor blur.
#include "Common"
#include "Roadside"

uniform sampler2D _MainTex;
uniform sampler2D _Grain;
uniform vec3 _LinePaint = vec3(2.0);

// Five dashes to a piece, so that their rhythm carries across the joins.
const float DashPeriod = 61.98 / 5.0;
const float DashShare = 0.34;
const float LineHalfWidth = 0.075;

VARYING vec4 texelAndAir;
VARYING vec2 place;

#ifdef VERTEX
void main()
{
    vec3 world = (Model * vec4(position, 1.0)).xyz;
    texelAndAir = vec4(uv, hazeOn(world), presenceAt(world));
    place = vec2(position.x, position.z / DashPeriod);
    gl_Position = project(world);
}
#else
// How much dash there is from the piece's start up to here.
float dashUpTo(float along)
{
    return floor(along) * DashShare + min(fract(along), DashShare);
}

void main()
{
    vec3 colour = texture(_MainTex, texelAndAir.xy).rgb;
#if QUALITY > 0
    colour *= 0.8 + 0.4 * texture(_Grain, place * vec2(0.3, 2.0)).r;
#endif
    vec2 pixel = max(fwidth(place), 1e-4);
    float across = abs(place.x);
    float fromLine = min(abs(abs(across - 3.5) - 3.5), abs(across - 3.5));
    float line = clamp((LineHalfWidth - fromLine) / pixel.x + 0.5, 0.0, min(1.0, 2.0 * LineHalfWidth / pixel.x));
    float dash = (dashUpTo(place.y + 0.5 * pixel.y) - dashUpTo(place.y - 0.5 * pixel.y)) / pixel.y;
    line *= max(dash, step(5.25, across));
    result = throughAir(mix(colour, min(colour * _LinePaint, 1.0), line), texelAndAir.zw);
}
#endif
