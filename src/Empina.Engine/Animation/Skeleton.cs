namespace Empina.Engine.Animation;

/// <summary>One person's bones, as scene objects.</summary>
public sealed class Skeleton
{
    readonly Pose[] rest = new Pose[Humanoid.BoneCount];

    /// <param name="restOf">Each bone's pose in its parent's frame, on the right side; the left is its mirror image.</param>
    public Skeleton(SceneObject root, Func<Bone, Pose> restOf)
    {
        for (int i = 0; i < Bones.Length; i++)
        {
            var (bone, side) = Humanoid.At(i);
            var parent = Humanoid.ParentOf(bone) is { } above ? this[above, side] : root;
            rest[i] = side.Mirror(restOf(bone));
            Bones[i] = parent.AddChild(Humanoid.NameOf(bone, side), rest[i].Position, rest[i].Rotation);
        }
    }

    /// <summary>In the order of <see cref="Humanoid.IndexOf"/>.</summary>
    public SceneObject[] Bones { get; } = new SceneObject[Humanoid.BoneCount];

    public SceneObject this[Bone bone, Side side = Side.Right] => Bones[Humanoid.IndexOf(bone, side)];

    /// <summary>Sets the place as well as the turn of every bone, which mends whatever a fall did to them.</summary>
    public void Take(Posture posture)
    {
        for (int i = 0; i < Bones.Length; i++)
            Bones[i].LocalPose = new(rest[i].Position, rest[i].Rotation * posture.Turns[i]);
        this[Bone.Hips].LocalPosition += posture.HipsShift;
    }
}
