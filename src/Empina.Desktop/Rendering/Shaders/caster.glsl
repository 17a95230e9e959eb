// Depth only, as the sun sees it.
#ifdef VERTEX
#include "placing.glsl"
uniform mat4 uToMap;
#ifdef CUTOUT
out vec3 vPicture;
#endif

void main()
{
    gl_Position = uToMap * (toWorld() * vec4(aPosition, 1.0));
#ifdef CUTOUT
    vPicture = placeInPicture();
#endif
}
#endif

#ifdef FRAGMENT
#ifdef CUTOUT
uniform sampler2DArray uPicture;
in vec3 vPicture;
#endif

void main()
{
#ifdef CUTOUT
    if (texture(uPicture, vPicture).a < 0.5)
        discard;
#endif
}
#endif
