// The showroom's polished floor: a pool of light, the turntable's rings, and the mirror image of the hall.
#include "Common"

VARYING vec2 place;

#ifdef VERTEX
void main()
{
    place = position.xz;
    gl_Position = ViewProjection * Model * vec4(position, 1.0);
}
#else
void main()
{
    result = vec4(0.05, 0.1, 0.2, 1.0);
}
#endif
