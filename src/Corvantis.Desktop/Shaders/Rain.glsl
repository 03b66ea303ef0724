// Drops that fall for ever in a box before the camera. A vertex's position is its drop's place in the box, from 0 to 1.
#include "Common"
#include "Roadside"

const vec3 Box = vec3(30.0, 13.0, 26.0);

// They drift at a steady pace of their own: tied to the world, they would strobe at racing speed.
const vec3 Fall = vec3(1.0, -11.0, -13.0);

VARYING vec2 edgeAndLight;

#ifdef VERTEX
void main()
{
    vec3 inBox = fract(position + Fall * Time / Box);
    vec3 world = vec3(Eye.x - 0.5 * Box.x, 0.0, Eye.z + 2.0) + inBox * Box - Fall * 0.05 * uv.y;
    world += viewRight() * uv.x * pixelAt(world) * 1.1;
    edgeAndLight = vec2(uv.x, 0.34 * (1.0 - inBox.z));
    gl_Position = project(world);
}
#else
void main()
{
    result = vec4(vec3(0.75, 0.78, 1.0) * edgeAndLight.y * (1.0 - abs(edgeAndLight.x)), 0.0);
}
#endif
