// For Atmosphere.Sky: a panorama with +z in its middle, or without one the atmosphere's gradient.
#include "Atmosphere"

uniform sampler2D _MainTex;
uniform vec2 _Elevations = vec2(90.0, -90.0);   // of the panorama's top and bottom rows, in degrees

VARYING vec2 place;
VARYING float height;

#ifdef VERTEX
void main()
{
    place = vec2(uv.x, (90.0 - uv.y * 180.0 - _Elevations.x) / (_Elevations.y - _Elevations.x));
    height = normal.y;
    gl_Position = ViewProjection * Model * vec4(position, 1.0);
    gl_Position.z = gl_Position.w * 0.999999;
}
#else
void main()
{
#ifdef HAS_MainTex
    result = vec4(texture(_MainTex, place).rgb, 1.0);
#else
    result = vec4(skyGradient(height), 1.0);
#endif
}
#endif
