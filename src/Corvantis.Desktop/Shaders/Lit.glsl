// Sun, sky and lamps on a surface whose vertices carry gloss, metalness, emission and occlusion.
#include "Atmosphere"
#include "Lamps"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

VARYING vec2 place;
VARYING vec3 facing;
VARYING vec3 sight;
VARYING vec4 matte;    // the light that the surface scatters, and its opacity
VARYING vec3 metal;    // the light that it reflects as a metal, as a share of the sky's
VARYING vec2 glossAndHaze;

#ifdef VERTEX
void main()
{
    vec4 world = Model * vec4(position, 1.0);
    vec4 paint = color * _Color;
    vec3 albedo = linear(paint.rgb);
    place = uv;
    facing = normalize(mat3(Model) * normal);
    sight = world.xyz - Eye;
    vec3 light = (ambientLight(facing) + sunLight(facing) + lampLight(world.xyz, facing)) * surface.w;
    matte = vec4(albedo * (light * (1.0 - 0.6 * surface.y) + surface.z * 3.0), paint.a);
    metal = albedo * surface.y * surface.w * 0.6;
    glossAndHaze = vec2(surface.x * surface.w, hazeAt(world.xyz));
    gl_Position = ViewProjection * world;
}
#else
void main()
{
    vec3 outward = normalize(facing);
    vec3 ray = normalize(sight);
    vec3 sky = skyReflection(reflect(ray, outward));
    vec4 base = vec4(matte.rgb + metal * sky, matte.a);
#ifdef HAS_MainTex
    vec4 texel = texture(_MainTex, place);
    base *= vec4(linear(texel.rgb / max(texel.a, 0.004)), texel.a);
#endif
    float coat = glossAndHaze.x * clearCoat(-dot(ray, outward));
    result = premultiplied(vec4(hazed(toneMap(mix(base.rgb, sky, coat)), glossAndHaze.y), base.a));
}
#endif
