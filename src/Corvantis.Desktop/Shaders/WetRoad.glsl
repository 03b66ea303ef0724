// The film of water on a road: it adds the mirror image of the cars and the city, smeared towards the viewer.
// Its vertices are laid out from the eye along z, so it is always under the camera.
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
void main()
{
    float row = mirror.y / mirror.z;
    float ripple = 0.012 * sin(sqrt(max(row, 0.0)) * 520.0 + ahead.x * 1.3 + Time * 9.0) / (mirror.z + 2.0);
    vec3 image = mirrorImage(mirror, vec2(ripple, -0.012)) + mirrorImage(mirror, vec2(-ripple, 0.0)) + mirrorImage(mirror, vec2(ripple, 0.014));

    // Only lights show in wet asphalt; what is dim sinks into it.
    image /= 3.0;
    float brightness = max(image.r, max(image.g, image.b));
    result = vec4(image * (0.1 + 0.42 * brightness) * saturate((110.0 - abs(ahead.y)) / 60.0), 0.0);
}
#endif
