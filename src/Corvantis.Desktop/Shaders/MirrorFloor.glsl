// A polished or wet floor: its own colour, and the mirror image, which grows stronger at a grazing angle.
#include "Mirror"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
uniform vec2 _Reflectance = vec2(0.3, 0.6);   // looking straight down, and along the floor
uniform float _Ripple;
uniform float _unscaledTime;

VARYING vec2 place;
VARYING vec3 mirror;
VARYING vec3 sight;
VARYING vec3 tint;

#ifdef VERTEX
void main()
{
    vec4 world = Model * vec4(position, 1.0);
    place = uv;
    mirror = mirrorPlace();
    sight = world.xyz - Eye;
    tint = color.rgb * _Color.rgb;
    gl_Position = ViewProjection * world;
}
#else
void main()
{
    vec3 ground = tint;
    vec2 ripple = vec2(0.0);
#ifdef HAS_MainTex
    ground *= texture(_MainTex, place).rgb;
#endif
#ifdef HAS_Ripple
    vec2 spot = sight.xz + Eye.xz;
    ripple.x = _Ripple * sin(spot.y * 19.0 + 2.0 * sin(spot.x * 5.0) + _unscaledTime * 3.0) / mirror.z;
#endif
    float grazing = 1.0 - abs(normalize(sight).y);
    result = vec4(ground + mirrorImage(mirror, ripple) * mix(_Reflectance.x, _Reflectance.y, grazing * grazing), 1.0);
}
#endif
