// The last pass: smooths edges, lays the prepared effects over the picture, and grades its colours.
#include "cover.glsl"

#ifdef FRAGMENT
#include "depth.glsl"
uniform sampler2D uBloom, uOcclusion, uDefocus;
uniform float uBloomIntensity, uVignette, uContrast, uSaturation;
uniform vec2 uFocus;
uniform vec3 uShadowGain, uMidtoneGain, uHighlightGain;

float lumaOf(vec3 color)
{
    return dot(color, vec3(0.3, 0.59, 0.11));
}

vec3 pixelAt(int x, int y)
{
    return texelFetch(uPicture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), ivec2(1.0 / uTexel - 0.5)), 0).rgb;
}

// Finds the way an edge runs from the four corners around a pixel, and blurs along it only.
vec3 smoothed(vec3 centre)
{
    vec4 corners = vec4(lumaOf(pixelAt(-1, -1)), lumaOf(pixelAt(1, -1)), lumaOf(pixelAt(-1, 1)), lumaOf(pixelAt(1, 1)));
    vec2 along = vec2(dot(corners, vec4(-1.0, -1.0, 1.0, 1.0)), dot(corners, vec4(1.0, -1.0, 1.0, -1.0)));
    vec2 contrast = abs(along);
    float strongest = max(contrast.x, contrast.y);
    if (strongest < 0.1)
        return centre;

    along *= min(0.5 / (min(contrast.x, contrast.y) + 0.02), 1.6 / strongest) * uTexel;
    vec3 sides = textureLod(uPicture, vUv + along, 0.0).rgb + textureLod(uPicture, vUv - along, 0.0).rgb;
    return mix(centre, sides * 0.5, min(strongest * 8.0 - 0.8, 0.66));
}

vec3 graded(vec3 color)
{
    float luma = lumaOf(color);
    color = mix(vec3(luma), color, uSaturation);
    color *= luma < 0.5 ? mix(uShadowGain, uMidtoneGain, luma * 2.0) : mix(uMidtoneGain, uHighlightGain, luma * 2.0 - 1.0);

    // Contrast bends the curve between black and white and moves neither, so a night keeps its darkest detail.
    color = clamp(color, 0.0, 1.0);
    return mix(color, color * color * (3.0 - 2.0 * color), (uContrast - 1.0) * 2.0);
}

void main()
{
    vec3 color = pixelAt(0, 0);
#ifdef SMOOTHING
    color = smoothed(color);
#endif
#ifdef DEFOCUS
    color = mix(color, texture(uDefocus, vUv).rgb, clamp((metresAhead(vUv) - uFocus.x) / max(uFocus.y - uFocus.x, 0.01), 0.0, 1.0));
#endif
#ifdef OCCLUSION
    color *= texture(uOcclusion, vUv).r;
#endif
#ifdef BLOOM
    color += texture(uBloom, vUv).rgb * uBloomIntensity * 1.6 * (1.0 - 0.6 * color);
#endif
    vec2 offCentre = vUv - 0.5;
    oColor = vec4(graded(color) * (1.0 - uVignette * 2.0 * dot(offCentre, offCentre)), 1.0);
}
#endif
