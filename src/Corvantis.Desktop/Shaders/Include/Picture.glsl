// For a shader that a whole picture is copied through: its vertex stage, and the picture with its edges smoothed.
#include "Common"

VARYING vec2 place;

#ifdef VERTEX
void main()
{
    place = uv;
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform vec2 _Texel;

vec4 pictureAt(vec2 at) { return textureLod(_MainTex, at, 0.0); }

#ifdef HAS_JaggedEdges
float brightness(vec2 at) { return dot(pictureAt(at), vec4(0.3, 0.55, 0.15, 0.0)); }

#if QUALITY == 0
vec4 texel(ivec2 pixel) { return texelFetch(_MainTex, clamp(pixel, ivec2(0), ivec2(1.0 / _Texel) - 1), 0); }

float brightness(vec4 colour) { return dot(colour, vec4(0.3, 0.55, 0.15, 0.0)); }

// The pixel and its four neighbours, read whole, which a software renderer does far more cheaply than blending: an edge
// takes in the two neighbours that lie along it, as much as it stands out.
vec4 picture(vec2 at)
{
    ivec2 pixel = ivec2(at / _Texel);
    vec4 middle = texel(pixel);
    vec4 above = texel(pixel + ivec2(0, -1)), below = texel(pixel + ivec2(0, 1));
    vec4 left = texel(pixel + ivec2(-1, 0)), right = texel(pixel + ivec2(1, 0));
    vec2 across = vec2(brightness(below) - brightness(above), brightness(left) - brightness(right));
    float contrast = max(abs(across.x), abs(across.y));
    vec4 along = abs(across.x) > abs(across.y) ? left + right : above + below;
    return mix(middle, 0.5 * along, 0.67 * saturate(contrast * 12.0 - 0.3));
}
#else
// Across the four corners of the pixel.
vec2 across(vec2 at)
{
    float topLeft = brightness(at + _Texel * vec2(-0.5, -0.5));
    float topRight = brightness(at + _Texel * vec2(0.5, -0.5));
    float bottomLeft = brightness(at + _Texel * vec2(-0.5, 0.5));
    float bottomRight = brightness(at + _Texel * vec2(0.5, 0.5));
    return vec2(bottomLeft + bottomRight - topLeft - topRight, topLeft + bottomLeft - topRight - bottomRight);
}

// Finds which way an edge runs, and blurs along it only.
vec4 picture(vec2 at)
{
    vec2 along = across(at);
    float contrast = max(abs(along.x), abs(along.y));
    along /= min(abs(along.x), abs(along.y)) * 2.0 + contrast * 0.6 + 0.06;
    along *= _Texel * saturate(contrast * 12.0 - 0.3);
    return 0.5 * (pictureAt(at + along) + pictureAt(at - along));
}
#endif
#else
vec4 picture(vec2 at) { return pictureAt(at); }
#endif
#endif
