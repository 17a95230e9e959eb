// Keeps what glows, at a quarter of the size.
#include "cover.glsl"

#ifdef FRAGMENT
vec3 glowAt(vec2 offset)
{
    vec4 texel = texture(uPicture, vUv + offset * uTexel);
    return texel.rgb * texel.rgb * (1.0 - texel.a);
}

void main()
{
    oColor = vec4(0.25 * (glowAt(vec2(-1.0, -1.0)) + glowAt(vec2(1.0, -1.0)) + glowAt(vec2(-1.0, 1.0)) + glowAt(vec2(1.0, 1.0))), 1.0);
}
#endif
