// Halos round lights, and their streaks on a wet road. The normal holds the radii; surface.x says that it is a streak.
#include "Common"
#include "Roadside"

// The corner within the glow, the phase of the ripples and their strength. They are to be even on the screen, not on the road,
// so they travel multiplied by the depth; the noperspective qualifier goes wrong on clipped triangles with some drivers.
VARYING vec4 scaledShape;
VARYING float scale;
VARYING vec4 lightAndAcross;

#ifdef VERTEX
void main()
{
    vec3 source = (Model * vec4(position, 1.0)).xyz;
    float strength = clamp(presenceAt(source), 0.0, 1.0) * (1.0 - hazeOn(source));
    vec3 world;
    vec4 shape = vec4(uv, 0.0, 0.0);
    if (surface.x > 0.5)
    {
        // The mirror image lies this far below the horizon; rough water smears it above and below that.
        vec2 toSource = source.xz - Eye.xz;
        float depth = max(dot(toSource, vec2(-viewRight().z, viewRight().x)), 0.0);
        float height = max(Eye.y, 0.1);
        float drop = (height + source.y) * (1.08 - 0.62 * uv.y) + 0.5;
        float share = height / drop;
        world = vec3(Eye.x, 0.03, Eye.z) + (vec3(toSource.x, 0.0, toSource.y) + viewRight() * uv.x * normal.x * 1.2) * share;
        strength *= smoothstep(5.0, 16.0, depth) * step(0.0, Eye.y);
        float below = drop / max(depth, 5.0);
        shape.zw = vec2(sqrt(below) * 400.0 - Time * 11.0, 0.34 * smoothstep(0.03, 0.16, below));
    }
    else
    {
        world = source + viewRight() * uv.x * normal.x + vec3(0.0, uv.y * normal.y, 0.0);
        world = mix(world, Eye, 0.02);
    }
    lightAndAcross = vec4(color.rgb * strength, (world.x - Model[3].x) * surface.x);
    gl_Position = project(world);
    scale = gl_Position.w;
    scaledShape = shape * scale;
}
#else
float wave(float phase)
{
    return abs(fract(phase) * 4.0 - 2.0) - 1.0;
}

void main()
{
    vec4 shape = scaledShape / scale;
    float ripple = (0.6 * wave(shape.z * 0.21) + 0.5 * wave(shape.z * 0.083 + lightAndAcross.w * 0.31)) * shape.w;
    vec2 corner = vec2(shape.x * (1.0 + 0.4 * shape.w + 0.7 * ripple), shape.y);
    float falloff = max(1.0 - dot(corner, corner), 0.0);
    float onRoad = clamp((7.35 - abs(lightAndAcross.w)) * 3.0, 0.0, 1.0);
    result = vec4(lightAndAcross.rgb * (falloff * falloff * (1.0 - 0.6 * ripple) * onRoad), 0.0);
}
#endif
