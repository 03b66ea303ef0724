// Buildings and props: a lit wall colour with a picture from the city's sheet laid over it.
#include "Common"
#include "Roadside"

uniform sampler2D _MainTex;

VARYING vec4 texelAndAir;
VARYING vec3 wall;
VARYING vec3 pictureLight;

#ifdef VERTEX
void main()
{
    vec3 world = (Model * vec4(position, 1.0)).xyz;
    texelAndAir = vec4(uv, hazeOn(world), presenceAt(world));
    wall = color.rgb;
    pictureLight = normal;
    gl_Position = project(world);
}
#else
void main()
{
    vec4 picture = texture(_MainTex, texelAndAir.xy);
    result = throughAir(picture.rgb * pictureLight + wall * (1.0 - picture.a), texelAndAir.zw);
}
#endif
