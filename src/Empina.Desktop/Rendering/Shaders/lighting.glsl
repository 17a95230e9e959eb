#include "shadows.glsl"

// The light that falls on a point, and the part that it throws straight at the eye before its own colour is taken into account.
struct Lighting
{
    vec3 diffuse;
    vec3 mirrored;
};

// A lobe about the mirror direction, narrower and brighter with gloss. The fraction stands in for a power.
float highlight(vec3 mirror, vec3 toLight, float sharpness)
{
    float lobe = 1.0 / (1.0 + sharpness * (1.0 - dot(mirror, toLight)));
    return lobe * lobe * sharpness * 0.25;
}

// What a mirror shows: the sky, a dark skyline, the ground. The less gloss, the more they run together into the ambient light.
vec3 surroundings(vec3 mirror, float gloss, vec3 ambient)
{
    vec3 sky = skyAt(mirror.y * 0.5);
    vec3 land = uGround.rgb * mix(0.45, 0.9, saturate(-mirror.y * 2.0));
    vec3 seen = mix(land, sky * 1.15, saturate(0.5 + (mirror.y - 0.04) * (1.0 + 14.0 * gloss * gloss)));
    return mix(ambient, seen * seen + ambient * 0.15, gloss);
}

#ifdef LAMPS
const int MOST_LAMPS = 6;
uniform int uLampCount;
uniform vec4 uLamps[MOST_LAMPS * 3]; // for each: its place and range, its cone, its light

void addLamps(inout Lighting lighting, vec3 position, vec3 normal)
{
    for (int i = 0; i < uLampCount * 3; i += 3)
    {
        vec3 toLamp = uLamps[i].xyz - position;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float reach = saturate(1.0 - squared * uLamps[i].w) * saturate(uLamps[i + 1].w - dot(uLamps[i + 1].xyz, toLamp));

        // Wrapped a little round the surface, so that a headlight skimming the road still lights it.
        lighting.diffuse += uLamps[i + 2].rgb * (reach * reach * saturate(dot(normal, toLamp) * 0.8 + 0.2));
    }
}
#endif

Lighting lightAt(vec3 position, vec3 normal, vec3 toEye, float gloss)
{
    float facing = saturate(dot(normal, uToSun));
    vec3 sunlight = uSunlight * (facing * sunshineAt(position, normal));
    vec3 ambient = mix(uAmbientBelow, uAmbientAbove, normal.y * 0.5 + 0.5);
    Lighting lighting = Lighting(ambient, vec3(0.0));
#ifdef LAMPS
    addLamps(lighting, position, normal);
#endif

    vec3 mirror = reflect(-toEye, normal);
    float sharpness = 2.0 + 400.0 * gloss * gloss * gloss;
    lighting.mirrored = surroundings(mirror, gloss, lighting.diffuse) + sunlight * (highlight(mirror, uToSun, sharpness) + 0.15);
    lighting.diffuse += sunlight;
    return lighting;
}
