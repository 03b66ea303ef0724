// The race camera's lens: richer colour, dark cool corners, and colour that splits towards the edges. With _Rush (the
// car's speed, 0 to 1) the split widens and the edges smear outwards, as if the road rushed past the glass.
#include "Picture"

#ifndef VERTEX
uniform float _Saturation = 1.12;
uniform float _Contrast = 0.2;
uniform float _Vignette = 0.62;
uniform float _Fringe = 0.005;
uniform float _Rush = 0.0;

void main()
{
    vec2 offset = place - 0.5;

    // 0 in the middle, 1 in a corner of the picture.
    float edge = 2.0 * dot(offset, offset);
    vec3 seen = picture(place).rgb;
#if QUALITY > 0
    // The glass bends red outwards and blue inwards, and more so the further from the middle.
    vec2 split = offset * edge * (_Fringe + 0.007 * _Rush);
    seen = vec3(pictureAt(place + split).r, seen.g, pictureAt(place - split).b);
#endif
#if QUALITY > 1
    // Each pixel near the edge takes in what lies a little nearer the middle, which drags the picture outwards. The
    // whole picture takes the same way here, so a car at rest pays nothing for it.
    if (_Rush > 0.02)
    {
        float smear = _Rush * saturate(edge * 1.6 - 0.25);
        vec3 dragged = 0.5 * (pictureAt(place - offset * 0.035 * smear).rgb + pictureAt(place - offset * 0.075 * smear).rgb);
        seen = mix(seen, dragged, 0.6 * smear);
    }
#endif
    seen = clamp(mix(vec3(dot(seen, vec3(0.3, 0.55, 0.15))), seen, _Saturation), 0.0, 1.0);
    seen = mix(seen, seen * seen * (3.0 - 2.0 * seen), _Contrast);

    // The corners sink towards a deep blue rather than to grey.
    float dark = _Vignette * smoothstep(0.12, 1.05, edge);
    result = vec4(mix(seen, seen * vec3(0.22, 0.25, 0.38), dark), 1.0);
}
#endif
