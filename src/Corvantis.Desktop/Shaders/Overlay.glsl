// The interface's plain shader: a texture times the vertex colour, and on a glinting graphic a leaning highlight,
// which crosses the window as the glint's place goes from -1000 to 1000.
#include "Common"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

VARYING vec2 place;
VARYING vec4 tint;
VARYING vec2 glint;

#ifdef VERTEX
void main()
{
    place = uv;
    tint = premultiplied(color * _Color);
    vec2 fromCentre = (position.xy - 0.5 * ViewportSize) / ViewportSize.x;
    glint = vec2((fromCentre.x - 0.4 * fromCentre.y) * 1280.0 - surface.x, surface.y);
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
void main()
{
#ifdef HAS_MainTex
    result = tint * texture(_MainTex, place);
#else
    result = tint;
#endif
    // A broad band and a thin one behind it, only where the graphic is solid.
    float shine = 0.5 * saturate(1.6 - abs(glint.x) / 30.0) + 0.3 * saturate(1.4 - abs(glint.x + 72.0) / 9.0);
    result.rgb = mix(result.rgb, result.aaa, glint.y * shine * saturate(result.a * 2.0 - 1.0));
}
#endif
