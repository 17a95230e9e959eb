#include "cover.glsl"

#ifdef FRAGMENT
#include "environment.glsl"
uniform mat4 uLens;
uniform vec3 uCloudColor;
uniform vec3 uWeather; // the share under cloud, how far the wind has blown it, the stars' brightness

// Colour and opacity. The clouds lie on a shallow dome, and are bright on the side where they thin out toward the sun.
vec4 cloudsAt(vec3 way)
{
    vec3 noise = texture(uPicture, way.xz / (max(way.y, 0.0) + 0.22) * 0.15 + vec2(uWeather.y, 0.37)).rgb;
    float depth = noise.r - mix(0.85, 0.2, uWeather.x);
    float lit = saturate(0.95 - dot(noise.gb - 0.5, uToSun.xz - way.xz * 0.8) * 1.3 - depth * 1.7);
    vec3 color = mix(mix(uCloudColor * 0.74, uZenith, 0.2), uCloudColor, lit);
    return vec4(color, smoothstep(0.0, 0.13, depth) * saturate(way.y * 7.0 - 0.1));
}

#ifdef STARS
vec3 scatter(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

float starsAt(vec3 way)
{
    vec3 place = way * 70.0, chance = scatter(floor(place));
    float size = chance.x * chance.y;
    return saturate(1.0 - length(fract(place) - 0.2 - 0.6 * chance) * 6.0) * (0.5 + 3.0 * size) * saturate(way.y * 5.0);
}
#endif

void main()
{
    vec3 way = normalize(mat3(uLens) * vec3(vUv * 2.0 - 1.0, 1.0));
    float offSun = 1.0 - dot(way, uToSun);
    float isUp = saturate(dot(uSunlight, vec3(100.0))) * saturate(way.y * 40.0);
    vec3 color = skyAt(way.y);
#ifdef STARS
    float disc = saturate((0.0005 - offSun) * 20000.0) * isUp;
    float seas = texture(uPicture, (way - uToSun).xy * 3.0).r;
    color += starsAt(way) * uWeather.z + vec3(0.16, 0.19, 0.26) * isUp / (1.0 + offSun * 300.0);
    color = mix(color, vec3(0.96, 0.95, 0.88) * min(0.55 + 0.7 * seas, 1.0), disc);
    float glow = disc * 0.25;
#else
    float disc = saturate((0.0005 - offSun) * 5000.0) * isUp;
    color += vec3(1.0, 0.85, 0.6) * (disc + isUp * (0.5 / (1.0 + offSun * 250.0) + 0.12 / (1.0 + offSun * 10.0)));
    float glow = disc;
#endif

    vec4 clouds = cloudsAt(way);
    color = mix(color, clouds.rgb, clouds.a);

    // A byte's worth of grain hides the steps in so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    oColor = vec4(color + grain / 255.0, 1.0 - glow * (1.0 - clouds.a) * uMarksGlow);
}
#endif
