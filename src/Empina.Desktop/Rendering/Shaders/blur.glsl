#include "cover.glsl"

#ifdef FRAGMENT
uniform float uSpread;

void main()
{
    vec3 sum = vec3(0.0);
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
            sum += texture(uPicture, vUv + vec2(x, y) * uSpread * uTexel).rgb * float((2 - abs(x)) * (2 - abs(y)));
    }

    oColor = vec4(sum / 16.0, 1.0);
}
#endif
