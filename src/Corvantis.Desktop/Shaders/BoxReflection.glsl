// Glass or lacquer in a room. The reflected ray is followed to the room's box, so reflections stay in place on the walls.
#include "Atmosphere"

uniform vec4 _Color = vec4(1.0);
uniform float _Reflectance = 0.3;
uniform vec3 _BBoxMin = vec3(-1.0);
uniform vec3 _BBoxMax = vec3(1.0);
uniform vec3 _EnviCubeMapPos;

VARYING vec3 world;
VARYING vec3 facing;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    world = (Model * vec4(position, 1.0)).xyz;
    facing = mat3(Model) * normal;
    tint = color * _Color;
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#else
void main()
{
    vec3 outward = normalize(facing);
    vec3 sight = normalize(world - Eye);
    vec3 ray = reflect(sight, outward);
    vec3 walls = max((_BBoxMax - world) / ray, (_BBoxMin - world) / ray);
    vec3 hit = world + ray * min(walls.x, min(walls.y, walls.z));
    vec3 room = skyReflection(normalize(hit - _EnviCubeMapPos));
    vec3 light = linear(tint.rgb) * ambientLight(outward) + room * max(_Reflectance, clearCoat(-dot(sight, outward)));
    result = premultiplied(vec4(toneMap(light), tint.a));
}
#endif
