// What is the same for everything in one picture. The sky's colours are as the screen shows them; the rest is amounts of light.
layout(std140) uniform Environment
{
    mat4 uToClip;
    vec3 uEye;
    vec3 uToSun;
    vec3 uSunlight;
    vec3 uAmbientAbove;
    vec3 uAmbientBelow;
    vec3 uZenith;
    vec3 uHorizon;
    vec4 uGround;
    float uFogRate;
    float uMeltRate;
    float uMarksGlow;
};

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// The cloudless sky at a height, which is the y of a direction.
vec3 skyAt(float height)
{
    float nearHorizon = 1.0 - saturate(height);
    nearHorizon *= nearHorizon;
    return mix(uZenith, uHorizon, nearHorizon * nearHorizon * nearHorizon);
}
