// Pictures that turn to face the camera, and wires that fade instead of breaking up when they get thinner than a pixel.
// A cutout's normal is its corner's offset (across, up) and its share of the height; a wire's is its direction times its radius.
// The surface is (is a wire, which edge of the wire, sway, is a bird).
#include "Common"
#include "Roadside"

uniform sampler2D _MainTex;

VARYING vec4 texelAndEdge;
VARYING vec4 tint;
VARYING vec3 veil;

#ifdef VERTEX
void main()
{
    vec3 world = (Model * vec4(position, 1.0)).xyz;
    float opacity = clamp(presenceAt(world), 0.0, 1.0);
    float haze = hazeOn(world);
    vec3 colour = color.rgb;
    vec2 edge = vec2(0.0, 1.0);
    if (surface.x > 0.5)
    {
        float side = surface.y * 2.0 - 1.0;
        float pixel = pixelAt(world);
        float radius = length(normal) / pixel;
        float drawn = max(radius, 0.5) + 0.5;
        vec3 outward = normalize(cross(normal, world - Eye)) * side;
        world += outward * drawn * pixel;
        edge = vec2(side * drawn, drawn);
        opacity *= min(radius * 2.0, 1.0);
        colour *= 0.9 + 0.2 * dot(outward, SunDirection);
    }
    else
    {
        float phase = position.x * 1.7 + position.z * 0.9;
        vec2 corner = normal.xy;
        corner.x += surface.z * normal.z * normal.z * 0.22 * sin(Time * 1.3 + phase);
        corner.y *= 1.0 + surface.w * (sin(Time * 7.0 + phase) - 0.75);
        world += surface.w * 5.0 * vec3(sin(Time * 0.5 + phase), 0.2 * sin(Time * 0.8 + phase), cos(Time * 0.5 + phase));
        world += viewRight() * corner.x + vec3(0.0, corner.y, 0.0);
    }
    texelAndEdge = vec4(uv, edge);
    tint = vec4(colour * (1.0 - haze), 1.0) * opacity;
    veil = Haze * haze * opacity;
    gl_Position = project(world);
}
#else
void main()
{
    vec4 picture = texture(_MainTex, texelAndEdge.xy);
    if (picture.a < 0.12)
        discard;
    result = (picture * tint + vec4(veil * picture.a, 0.0)) * min(texelAndEdge.w - abs(texelAndEdge.z), 1.0);
}
#endif
