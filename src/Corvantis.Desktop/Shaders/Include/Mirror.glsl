// The image in a reflecting floor, from a planar mirror (_ReflectionTex) or a floor camera (_Reflejo).
// Pass mirrorPlace() from the vertex stage to mirrorImage() in the fragment stage.
#include "Common"

uniform sampler2D _ReflectionTex;
uniform mat4 _ProjMatrix;
uniform sampler2D _Reflejo;
uniform float _propX = 1.0;

#ifdef VERTEX
vec3 mirrorPlace()
{
#ifdef HAS_ReflectionTex
    vec3 scale = vec3(length(Model[0].xyz), length(Model[1].xyz), length(Model[2].xyz));
    vec4 place = _ProjMatrix * vec4(position * scale, 1.0);
    return vec3(place.x, place.w - place.y, place.w);
#else
    // The floor camera is the right way up, so its picture is turned over here.
    vec3 place = viewPlace(ViewProjection * Model * vec4(position, 1.0));
    return vec3(mix(0.5 * place.z, place.x, _propX), place.z - place.y, place.z);
#endif
}
#else
// The ripple shifts the image, as a share of its size.
vec3 mirrorImage(vec3 place, vec2 ripple)
{
    vec2 at = place.xy / place.z + ripple;
#if defined(HAS_ReflectionTex)
    return textureLod(_ReflectionTex, at, 0.0).rgb;
#elif defined(HAS_Reflejo)
    // A window wider than the display sees past the picture's sides.
    vec2 inside = clamp(at, 0.003, 0.997);
    return textureLod(_Reflejo, inside, 0.0).rgb * saturate(1.0 - 12.0 * abs(at.x - inside.x));
#else
    return vec3(0.0);
#endif
}
#endif
