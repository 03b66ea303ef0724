// An image of the interface with a leaning highlight, which crosses the window as _ShineLocation goes from -1000 to 1000.
#include "Common"

uniform sampler2D _MainTex;
uniform float _ShineLocation = -1000.0;

VARYING vec2 place;
VARYING vec4 tint;
VARYING float across;

#ifdef VERTEX
void main()
{
    vec2 fromCentre = (position.xy - 0.5 * ViewportSize) / ViewportSize.x;
    place = uv;
    tint = premultiplied(color);
    across = (fromCentre.x - 0.4 * fromCentre.y) * 1280.0 - _ShineLocation;
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
void main()
{
    result = tint * texture(_MainTex, place);
    float shine = 0.5 * saturate(1.6 - abs(across) / 30.0) + 0.3 * saturate(1.4 - abs(across + 72.0) / 9.0);
    result.rgb = mix(result.rgb, result.aaa, shine * saturate(result.a * 2.0 - 1.0));
}
#endif
