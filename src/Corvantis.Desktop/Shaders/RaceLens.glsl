// The race camera's full-screen pass: richer colour, a little more contrast and darker corners.
#include "Picture"

#ifndef VERTEX
uniform float _Saturation = 1.08;
uniform float _Contrast = 0.14;
uniform float _Vignette = 0.3;

void main()
{
    vec3 seen = picture(place).rgb;
    seen = clamp(mix(vec3(dot(seen, vec3(0.3, 0.55, 0.15))), seen, _Saturation), 0.0, 1.0);
    seen = mix(seen, seen * seen * (3.0 - 2.0 * seen), _Contrast);
    vec2 offset = place - 0.5;
    float corner = 2.0 * dot(offset, offset);
    result = vec4(seen * (1.0 - _Vignette * corner * corner), 1.0);
}
#endif
