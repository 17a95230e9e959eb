using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>The side of <c>placing.glsl</c> that runs here: puts a mesh where its object or its bones are, and draws it.</summary>
sealed class MeshPlacer(Device device)
{
    readonly UniformBlock skeleton = new(device.Gl, BlockSlot.Skeleton);
    readonly Matrix4x4[] bones = new Matrix4x4[SkinnedMeshRenderer.MostBones];

    public static ShaderFeatures FeaturesOf(MeshRenderer renderer, Mesh mesh) =>
        renderer is SkinnedMeshRenderer && !mesh.Skin.IsEmpty ? ShaderFeatures.Skinned : ShaderFeatures.None;

    public static void Place(Shader shader, in Matrix4x4 toWorld, Vector3 scale)
    {
        shader.Set("uToWorld", toWorld);
        shader.Set("uNormalScale", Vector3.One / Vector3.Max(scale * scale, new(1e-12f)));
    }

    /// <param name="runs">The only parts of the mesh to draw, or none to draw it whole.</param>
    public void Draw(Shader shader, MeshRenderer renderer, Mesh mesh, ReadOnlySpan<IndexRun> runs = default)
    {
        var scale = renderer.SceneObject.Scale;
        if (renderer is SkinnedMeshRenderer skinned && !mesh.Skin.IsEmpty)
            Pose(skinned);
        else
            Place(shader, renderer.SceneObject.Matrix, scale);

        bool isMirrored = scale.X * scale.Y * scale.Z < 0;
        device.Gl.FrontFace(isMirrored ? GLEnum.Ccw : GLEnum.CW);
        if (runs.IsEmpty)
            device.Meshes[mesh].Draw();
        else
            device.Meshes[mesh].Draw(runs);
    }

    void Pose(SkinnedMeshRenderer renderer)
    {
        for (int bone = 0; bone < Math.Min(renderer.Bones.Count, bones.Length); bone++)
            bones[bone] = renderer.BoneMatrix(bone);
        skeleton.Set<Matrix4x4>(bones);
    }
}
