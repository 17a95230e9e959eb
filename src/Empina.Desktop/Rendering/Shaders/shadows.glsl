#ifdef SHADOWS
const int MOST_MAPS = 5;
const vec3 SQUEEZE = vec3(1.0, 1.0, 1.0 / 3.0); // makes a cube of a cascade, which is three times as deep as it is wide

layout(std140) uniform Cascades
{
    mat4 uToSunSpace;
    float uShadowStrength;
    float uMapTexel;
    float uLastMap;
    vec4 uCubes[MOST_MAPS]; // the centre, and one over the radius
};

uniform sampler2DArrayShadow uShadows;

float farthestAxis(vec3 offset)
{
    offset = abs(offset);
    return max(offset.x, max(offset.y, offset.z));
}

// The share of the sun's light that reaches a point.
float sunshineAt(vec3 position, vec3 normal)
{
    vec3 place = (uToSunSpace * vec4(position, 1.0)).xyz;
    vec4 cube = uCubes[MOST_MAPS - 1];
    float map = uLastMap;
    for (int i = MOST_MAPS - 2; i >= 0; i--)
    {
        bool isInside = farthestAxis((place - uCubes[i].xyz) * SQUEEZE) * uCubes[i].w < 0.98;
        cube = isInside ? uCubes[i] : cube;
        map = isInside ? min(float(i), uLastMap) : map;
    }

    // Looking up from a little above the surface keeps it from shading itself.
    vec3 inCube = (place - cube.xyz) * SQUEEZE * cube.w;
    vec3 lift = (mat3(uToSunSpace) * normal * 1.6 - vec3(0.0, 0.0, 0.7)) * SQUEEZE * uMapTexel;
    vec4 lookUp = vec4(inCube * 0.5 + 0.5 + lift, map).xywz;
#ifdef SOFTSHADOWS
    vec4 aside = vec4(0.5, 0.5, 0.0, 0.0) * uMapTexel;
    float lit = 0.5 * (texture(uShadows, lookUp + aside) + texture(uShadows, lookUp - aside));
#else
    float lit = texture(uShadows, lookUp);
#endif
    float fading = map == uLastMap ? saturate((1.0 - farthestAxis(inCube)) * 6.0) : 1.0;
    return mix(1.0, lit, uShadowStrength * fading);
}
#else
float sunshineAt(vec3 position, vec3 normal)
{
    return 1.0;
}
#endif
