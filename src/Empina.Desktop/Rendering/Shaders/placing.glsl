// A mesh's vertex, and the way from the mesh's space to the world.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // gloss, metal, glow, layer

#ifdef SKINNED
layout(location = 5) in uvec4 aBones;
layout(location = 6) in vec4 aShares;
layout(std140) uniform Skeleton { mat4 uBones[64]; };
const vec3 uNormalScale = vec3(1.0);

mat4 toWorld()
{
    return uBones[aBones.x] * aShares.x + uBones[aBones.y] * aShares.y + uBones[aBones.z] * aShares.z + uBones[aBones.w] * aShares.w;
}
#else
uniform mat4 uToWorld;
uniform vec3 uNormalScale; // one over the scale squared, which keeps normals upright on a stretched mesh

mat4 toWorld()
{
    return uToWorld;
}
#endif

vec3 placeInPicture()
{
    return vec3(aUv, aFinish.w * 255.0);
}
