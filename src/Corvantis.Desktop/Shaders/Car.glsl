// A whole vehicle in one draw: metallic paint under a clear coat, with glass, trim and lamps told apart by their vertices.
// A vertex whose alpha is 0 wears the paint: _Color on the player's cars and wheels, _Chapa on the traffic.
#include "CarReflection"
#include "Lamps"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _Chapa = vec4(1.0);
uniform float _Flash = 0.0;
uniform float _Clarity = 0.0;   // how much of what is behind shows through, for windows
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
    float flop = mix(1.0, 0.34 + 1.1 * headOn * headOn, saturate(surface.y * 2.5));
    float sheen = pow(saturate(dot(facing, normalize(toEye + SunDirection))), 14.0) * surface.y * 2.4;
    float glint = pow(saturate(dot(facing, normalize(toEye + vec3(0.0, 0.25, 0.0)))), 20.0) * surface.y * 2.2;

    // A little light from the eye keeps a car readable at night and against a low sun.
    vec3 scattered = ambientLight(facing) + sunLight(facing) + lampLight(world.xyz, facing) + 0.1 * headOn;
    light = (scattered * (flop * (1.0 - 0.6 * surface.y * surface.y) + glint) + SunLight * sheen) * surface.w;
    light += surface.z * 3.2 + _Flash * 3.0;
    finish = vec3(surface.xy * surface.w, hazeAt(world.xyz));
    gl_Position = ViewProjection * world;
}
#else
void main()
{
    vec3 outward = normalize(facing);
    vec3 ray = normalize(sight);
    vec3 sky = carReflection(reflect(ray, outward), Eye.z + sight.z);
    vec3 base = albedo;
#ifdef HAS_Vinyls
    vec4 vinyl = texture(_Vinyls, place);
    base = base * (1.0 - vinyl.a) + linear(vinyl.rgb) / max(vinyl.a, 0.004);
#endif
    // The coat takes on some of the paint's colour, or red would turn pink under a bright sky.
    float coat = finish.x * (clearCoat(-dot(ray, outward)) + 0.06 * finish.y * finish.y);
    vec3 colour = base * (light + sky * finish.y * 0.55) * (1.0 - coat) + sky * coat * (0.7 + 1.1 * base.ggg + 0.4 * base);

    // Tone-mapping the brightest channel alone keeps sunlit orange from drifting to mustard.
    float peak = max(max(colour.r, colour.g), colour.b);
    vec3 shown = hazed(mix(sqrt(colour * inversesqrt(1.0 + peak * peak)), toneMap(colour), 0.45), finish.z);
#ifdef HAS_Clarity
    float clear = _Clarity * saturate(-dot(ray, outward) * 3.0) * saturate(1.0 - shown.g);
    result = vec4(shown * (1.0 - 0.5 * clear), 1.0 - clear);
#else
    result = vec4(shown, 1.0);
#endif
}
#endif
