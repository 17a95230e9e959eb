namespace Empina.Engine.Animation;

/// <summary>The bones of a person, each after its parent. From <see cref="UpperArm"/> on there is one on each <see cref="Side"/>.</summary>
public enum Bone
{
    Hips, Spine, Chest, UpperChest, Neck, Head,
    UpperArm, Forearm, Hand,
    Thigh, Shin, Foot,
    Thumb1, Thumb2, Thumb3,
    Index1, Index2, Index3,
    Middle1, Middle2, Middle3,
    Ring1, Ring2, Ring3,
    Little1, Little2, Little3,
}

/// <summary>The value is the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
