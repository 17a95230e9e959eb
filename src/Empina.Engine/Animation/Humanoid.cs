namespace Empina.Engine.Animation;

/// <summary>How a person's bones are numbered and joined: the trunk first, then the right side, then the left.</summary>
public static class Humanoid
{
    public const int BoneCount = Trunk + 2 * PerSide;

    const int Trunk = (int)Bone.UpperArm, PerSide = Bone.Little3 - Bone.UpperArm + 1;

    public static ReadOnlySpan<Side> Sides => [Side.Right, Side.Left];

    /// <summary>The first of each finger's three bones, from the thumb to the little finger.</summary>
    public static ReadOnlySpan<Bone> Fingers => [Bone.Thumb1, Bone.Index1, Bone.Middle1, Bone.Ring1, Bone.Little1];

    public static int IndexOf(Bone bone, Side side) => (int)bone + (side == Side.Left && IsPaired(bone) ? PerSide : 0);

    public static (Bone Bone, Side Side) At(int index) =>
        index < Trunk + PerSide ? ((Bone)index, Side.Right) : ((Bone)(index - PerSide), Side.Left);

    public static string NameOf(Bone bone, Side side) => IsPaired(bone) ? $"{side}{bone}" : $"{bone}";

    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.UpperArm => Bone.UpperChest,
        Bone.Thigh => Bone.Hips,
        _ => Fingers.Contains(bone) ? Bone.Hand : bone - 1,
    };

    /// <summary>Something given for the right side, as it is on this side.</summary>
    public static Vector3 Mirror(this Side side, Vector3 point) => point with { X = point.X * (int)side };

    public static Quaternion Mirror(this Side side, Quaternion turn) => turn with { Y = turn.Y * (int)side, Z = turn.Z * (int)side };

    public static Pose Mirror(this Side side, Pose pose) => new(side.Mirror(pose.Position), side.Mirror(pose.Rotation));

    static bool IsPaired(Bone bone) => bone >= Bone.UpperArm;
}
