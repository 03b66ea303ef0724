// A whole vehicle in one draw: metallic paint under a clear coat, with glass, trim and lamps told apart by their vertices.
// A vertex whose alpha is 0 wears the paint: _Color on the player's cars and wheels, _Chapa on the traffic.
#include "Atmosphere"
#include "Lamps"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _Chapa = vec4(1.0);
uniform float _Flash = 0.0;
uniform sampler2D _Vinyls;

VARYING vec3 facing;
VARYING vec3 sight;
VARYING vec3 albedo;
VARYING vec3 light;
VARYING vec3 finish;   // gloss, metalness, haze
VARYING vec2 place;

#ifdef VERTEX
void main()
{
    vec4 world = Model * vec4(position, 1.0);
    facing = normalize(mat3(Model) * normal);
    sight = world.xyz - Eye;
    place = uv;
    albedo = linear(mix(color.rgb * mix(_Color.rgb * _Chapa.rgb, vec3(1.0), min(color.a, 1.0)), vec3(1.0), _Flash));

    // Metallic flakes are bright where they face the eye and dark where they turn away, which shows the body's form.
    vec3 toEye = normalize(-sight);
    float headOn = saturate(dot(facing, toEye));
    float flop = mix(1.0, 0.42 + 0.58 * headOn, saturate(surface.y * 2.5));
    float sheen = pow(saturate(dot(facing, normalize(toEye + SunDirection))), 14.0) * surface.y * 1.5;

    // A little light from the eye keeps a car readable at night and against a low sun.
    vec3 scattered = ambientLight(facing) + sunLight(facing) + lampLight(world.xyz, facing) + 0.1 * headOn;
    light = (scattered * flop * (1.0 - 0.72 * surface.y) + SunLight * sheen) * surface.w + surface.z * 3.2 + _Flash * 3.0;
    finish = vec3(surface.xy * surface.w, hazeAt(world.xyz));
    gl_Position = ViewProjection * world;
}
#else
void main()
{
    vec3 outward = normalize(facing);
    vec3 ray = normalize(sight);
    vec3 sky = skyReflection(reflect(ray, outward));
    vec3 base = albedo;
#ifdef HAS_Vinyls
    vec4 vinyl = texture(_Vinyls, place);
    base = base * (1.0 - vinyl.a) + linear(vinyl.rgb) / max(vinyl.a, 0.004);
#endif
    // The coat takes on some of the paint's colour, or red would turn pink under a bright sky.
    float coat = finish.x * (clearCoat(-dot(ray, outward)) + 0.1 * finish.y * finish.y);
    vec3 colour = base * (light + sky * finish.y * 0.7) * (1.0 - coat) + sky * coat * (0.62 + 0.6 * base);
    result = vec4(hazed(toneMap(colour), finish.z), 1.0);
}
#endif
