namespace Empina.Engine.Graphics;

/// <summary>Shows a mesh that bends with its bones, wherever they go.</summary>
/// <param name="bindPoses">For each bone, from the mesh's space to the bone's as it stood when the mesh was made.</param>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material, SceneObject[] bones, Matrix4x4[] bindPoses)
    : MeshRenderer(mesh, material)
{
    public const int MostBones = 64;

    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>From the mesh's space to the world, for the vertices that follow this bone.</summary>
    public Matrix4x4 BoneMatrix(int bone) => bindPoses[bone] * bones[bone].Matrix;

    // The bones move on their own.
    protected override bool FollowsItsObject => false;

    // Skin stays near its bones, so their box is enough, with room for a head or a hand past the last joint.
    protected override Bounds MeasureBounds()
    {
        var joints = Bounds.Empty;
        foreach (var bone in bones)
            joints = joints.Including(bone.Position);
        var room = new Vector3((Mesh.Bounds.Size * SceneObject.Scale).Length() / 4);
        return new(joints.Min - room, joints.Max + room);
    }
}
