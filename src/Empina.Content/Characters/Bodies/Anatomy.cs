using Empina.Engine.Animation;

namespace Empina.Content.Characters.Bodies;

/// <summary>
/// The joints of a person of 1.77 m, which men and women share. At rest the limbs hang straight and every bone has the person's axes, but
/// for the hands: there z runs along the fingers and y leaves the back, so an unturned hand target is a flat hand held out palm down.
/// </summary>
public static class Anatomy
{
    public const float HipsHeight = 0.95f, AnkleHeight = 0.09f;
    public const float UpperArmLength = 0.29f, ForearmLength = 0.265f, ThighLength = 0.42f, ShinLength = 0.42f;

    /// <summary>From the head bone to the middle of the skull, which is level with the eyes.</summary>
    public static Vector3 SkullCentre => new(0, 0.075f, 0.018f);

    /// <summary>From the hand bone to the middle of a bar that the right hand holds.</summary>
    public static Vector3 GripCentre => new(0, -0.031f, 0.085f);

    /// <summary>From the foot bone to the sole, just behind the ball of the foot.</summary>
    public static Vector3 Tread => new(0, -AnkleHeight, 0.08f);

    // Meshes are modelled with the arms half raised and the legs apart: the middle of their range, from where skin stretches least.
    static readonly Pose[] Modelled =
        ModelledPoses(new Posture().Turn(Bone.UpperArm, 0, 0, 50).Turn(Bone.Thigh, 0, 0, 4).Turn(Bone.Foot, 0, 0, -4));

    internal static Matrix4x4[] BindPoses { get; } = [.. Modelled.Select(pose => pose.Inverse().Matrix)];

    /// <summary>Where a bone of the trunk or the right side is in the meshes.</summary>
    internal static Pose AsModelled(Bone bone) => Modelled[Humanoid.IndexOf(bone, Side.Right)];

    internal static Pose RestOf(Bone bone) =>
        new(OffsetOf(bone), bone == Bone.Hand ? Rotations.Look(Vector3.Down, Vector3.Right) : Quaternion.Identity);

    static Vector3 OffsetOf(Bone bone) => bone switch
    {
        Bone.Hips => new(0, HipsHeight, 0),
        Bone.Spine => new(0, 0.08f, 0),
        Bone.Chest => new(0, 0.14f, -0.015f),
        Bone.UpperChest => new(0, 0.14f, 0.015f),
        Bone.Neck => new(0, 0.17f, -0.02f),
        Bone.Head => new(0, 0.095f, 0.015f),
        Bone.UpperArm => new(0.172f, 0.1f, -0.012f),
        Bone.Forearm => new(0, -UpperArmLength, 0),
        Bone.Hand => new(0, -ForearmLength, 0),
        Bone.Thigh => new(0.088f, -0.02f, 0),
        Bone.Shin => new(0, -ThighLength, 0),
        Bone.Foot => new(0, -ShinLength, 0),
        Bone.Thumb1 => new(-0.018f, -0.006f, 0.022f),
        Bone.Thumb2 => new(-0.036f, -0.008f, 0.03f),
        Bone.Thumb3 => new(-0.016f, -0.002f, 0.027f),
        Bone.Index1 => new(-0.033f, 0, 0.088f),
        Bone.Middle1 => new(-0.011f, 0, 0.091f),
        Bone.Ring1 => new(0.011f, 0, 0.088f),
        Bone.Little1 => new(0.032f, 0, 0.082f),
        Bone.Index2 or Bone.Ring2 => new(0, 0, 0.043f),
        Bone.Middle2 => new(0, 0, 0.046f),
        Bone.Little2 => new(0, 0, 0.036f),
        Bone.Little3 => new(0, 0, 0.02f),
        _ => new(0, 0, 0.026f),
    };

    static Pose[] ModelledPoses(Posture posture)
    {
        var skeleton = new Skeleton(new("Model"), RestOf);
        skeleton.Take(posture);
        return Array.ConvertAll(skeleton.Bones, bone => bone.Pose);
    }
}
