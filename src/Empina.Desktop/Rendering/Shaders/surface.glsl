// Every mesh. It is tone-mapped here and not in a pass of its own, so the picture needs only a byte for each channel;
// how far a pixel went past white is kept for the bloom, as alpha below 1.
#include "environment.glsl"

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

// With multisampling, a pixel's centre may lie far outside a thin triangle. Values carried on to there leave their range, and
// sparkle: so they are clamped, or taken at a centroid, which stays inside.
VARYING vec4 vPicture;         // u, v, layer, gloss
VARYING vec4 vPosition;        // w: glow
centroid VARYING vec4 vNormal; // w: metal
centroid VARYING vec4 vColor;
#ifdef HEAT
VARYING float vAlongStretch;
#endif

#ifdef VERTEX
#include "placing.glsl"
uniform vec4 uColor;
uniform vec4 uHeatAxis;

void main()
{
    mat4 matrix = toWorld();
    vec4 position = matrix * vec4(aPosition, 1.0);
    gl_Position = uToClip * position;
    vPosition = vec4(position.xyz, aFinish.z);
    vNormal = vec4(mat3(matrix) * (aNormal * uNormalScale), aFinish.y);
    vColor = vec4(aColor.rgb * aColor.rgb, aColor.a) * uColor;
    vPicture = vec4(placeInPicture(), aFinish.x);
#ifdef HEAT
    vAlongStretch = dot(uHeatAxis, vec4(aPosition, length(aPosition)));
#endif
}
#endif

#ifdef FRAGMENT
#include "lighting.glsl"
uniform sampler2DArray uPicture;
uniform vec3 uEmission;
uniform vec3 uHeatFront; // the place of the mesh's origin, the place of the front, its width
uniform vec4 uHeatLight;
out vec4 oColor;

// A filmic curve: a slight toe for contrast, and a long shoulder that rolls bright colours off toward white.
vec3 toneMap(vec3 light)
{
    light *= 0.72;
    return light * (2.4 * light + 0.11) / (light * (2.33 * light + 0.68) + 0.15);
}

vec4 paint()
{
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vPicture.xyz);
    return vColor * vec4(texel.rgb * texel.rgb, texel.a);
#else
    return vColor;
#endif
}

vec3 facingNormal()
{
    return normalize(gl_FrontFacing ? vNormal.xyz : -vNormal.xyz);
}

// The light that leaves toward the eye. A reflection hides what is behind glass, so it adds to the opacity.
vec3 shade(vec3 albedo, vec3 toEye, inout float opacity)
{
#if defined(UNLIT)
    return albedo;
#elif defined(QUADS)
    return albedo * (uAmbientAbove + uSunlight * saturate(dot(vNormal.xyz, uToSun)) * 0.7);
#elif defined(MATT)
    return albedo * lightAt(vPosition.xyz, facingNormal(), toEye, 0.0).diffuse;
#else
    vec3 normal = facingNormal();
    float gloss = saturate(vPicture.w), metal = vNormal.w;
    Lighting lighting = lightAt(vPosition.xyz, normal, toEye, gloss);
    float grazing = 1.0 - saturate(dot(normal, toEye));
    grazing *= grazing;
    float sheen = gloss * (0.07 + 0.6 * gloss * grazing * grazing);
#ifdef TRANSPARENT
    float body = opacity;
    opacity = mix(opacity, 1.0, sheen);
    albedo *= body / max(opacity, 1e-3);
    sheen /= max(opacity, 1e-3);
#endif
    return mix(albedo * mix(lighting.diffuse, lighting.mirrored, metal), lighting.mirrored, sheen);
#endif
}

float fogAt(float metres)
{
    float thickness = metres * uFogRate;
    return max(thickness / (1.0 + thickness), saturate(metres * uMeltRate - 4.0));
}

void main()
{
    vec4 albedo = paint();
#ifdef CUTOUT
    if (albedo.a < 0.5)
        discard;
#endif

    vec3 toEye = uEye - vPosition.xyz;
    float squared = dot(toEye, toEye), nearness = inversesqrt(squared);
    vec3 light = shade(albedo.rgb, toEye * nearness, albedo.a);
    vec3 given = albedo.rgb * uEmission * saturate(vPosition.w);
#ifdef HEAT
    float heat = saturate((uHeatFront.y - uHeatFront.x - vAlongStretch) / uHeatFront.z) * uHeatLight.w;
    light *= saturate(1.0 - 3.0 * heat) * 0.9 + 0.1;
    given += uHeatLight.rgb * (0.5 * heat * heat);
#endif

    light += given;
#ifdef CLEARAIR
    float clear = 1.0;
#else
    float clear = 1.0 - fogAt(squared * nearness);
#endif
#ifdef UNLIT
    vec3 shown = sqrt(min(light, 1.0));
    vec3 excess = light - 1.0;
#else
    vec3 shown = sqrt(min(toneMap(light), 1.0));
    vec3 excess = max(given - 0.7, (light - 1.6) * 0.3);
#endif
#ifdef UNMARKED
    float glow = 0.0;
#else
    float glow = saturate(max(excess.r, max(excess.g, excess.b)) * 0.3) * clear * uMarksGlow;
#endif

#if defined(ADDITIVE)
    oColor = vec4(shown * clear, glow) * albedo.a;
#elif defined(TRANSPARENT)
    oColor = vec4(mix(uHorizon, shown, clear), 1.0) * albedo.a;
#else
    oColor = vec4(mix(uHorizon, shown, clear), 1.0 - glow);
#endif
}
#endif
