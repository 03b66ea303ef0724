// What every shader starts with. Colours arrive as sRGB; textures and the result have premultiplied alpha.

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 surface;   // gloss, metalness, emission, occlusion
#else
#define VARYING in
out vec4 result;
#endif

// An instanced variant reads each copy's placement in place of the uniform, in its vertex stage only.
#if !defined(INSTANCED)
uniform mat4 Model;
#elif defined(VERTEX)
layout(location = 5) in mat4 Model;
#endif
uniform mat4 View;
uniform mat4 Projection;
uniform mat4 ViewProjection;
uniform vec3 Eye;
uniform float FarClip;
uniform vec2 ViewportSize;
uniform float Time;

// -1 while drawing into a texture, whose rows run downwards; the projection already allows for it.
uniform float Flip;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// A gamma of 2 stands in for the sRGB curve: pow() is dear on a software renderer.
vec3 linear(vec3 srgb) { return srgb * srgb; }

vec3 display(vec3 light) { return sqrt(light); }

// Light to sRGB: straight through the shadows and mid-tones, with a film's shoulder towards white.
vec3 toneMap(vec3 light)
{
    light = max(light, 0.0);
    return sqrt(light * inversesqrt(1.0 + light * light));
}

vec4 premultiplied(vec4 straight) { return vec4(straight.rgb * straight.a, straight.a); }

// Where a clip-space point lies in the view, from its top left: divide xy by z in the fragment shader.
vec3 viewPlace(vec4 clip) { return vec3(0.5 * (clip.w + clip.x), 0.5 * (clip.w - clip.y * Flip), clip.w); }
