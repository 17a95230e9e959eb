// How open to the sky each pixel is, judged by what rises above its surface nearby.
#include "cover.glsl"

#ifdef FRAGMENT
#include "depth.glsl"
uniform vec2 uShade; // intensity, radius

const int SAMPLES = 8;
const float GOLDEN_ANGLE = 2.39996;

vec3 pointAt(vec2 uv)
{
    uv = (floor(uv / uTexel) + 0.5) * uTexel;
    return vec3((uv * 2.0 - 1.0) * uLens.xy, 1.0) * metresAhead(uv);
}

// Toward the neighbour that is nearer in depth, which is on the same surface even at an edge.
vec3 slope(vec2 uv, vec3 point, vec2 aside)
{
    vec3 ahead = pointAt(uv + aside) - point, behind = point - pointAt(uv - aside);
    return abs(ahead.z) < abs(behind.z) ? ahead : behind;
}

void main()
{
    vec2 uv = vUv - 0.25 * uTexel;
    vec3 point = pointAt(uv);
    vec3 normal = normalize(cross(slope(uv, point, vec2(0.0, uTexel.y)), slope(uv, point, vec2(uTexel.x, 0.0))));
    vec2 reach = min(uShade.y / point.z, 0.2) * 0.5 / uLens.xy;
    float turn = 6.2832 * fract(dot(gl_FragCoord.xy, vec2(0.3333, 0.1111)));
    float covered = 0.0;
    for (int i = 0; i < SAMPLES; i++)
    {
        float angle = turn + GOLDEN_ANGLE * float(i);
        vec3 toOther = pointAt(uv + vec2(cos(angle), sin(angle)) * reach * (float(i) + 0.7) / float(SAMPLES)) - point;
        float apart = length(toOther) + 1e-3;
        covered += max(dot(normal, toOther) / apart - 0.15, 0.0) * clamp(2.0 - apart / uShade.y, 0.0, 1.0);
    }

    float nearby = clamp(2.0 - point.z / 40.0, 0.0, 1.0);
    oColor = vec4(vec3(1.0 - min(covered * 2.0 / float(SAMPLES) * uShade.x * nearby, 0.6)), 1.0);
}
#endif
