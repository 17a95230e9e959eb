namespace Empina.Engine.Animation;

/// <summary>How far each bone is turned from rest. Angles are given as for the right side, and mirrored for the left.</summary>
public sealed class Posture
{
    public Vector3 HipsShift { get; set; }

    internal Quaternion[] Turns { get; } = [.. Enumerable.Repeat(Quaternion.Identity, Humanoid.BoneCount)];

    /// <summary>Turns a bone of the trunk, or both of a pair.</summary>
    public Posture Turn(Bone bone, float x, float y = 0, float z = 0) => Turn(Side.Left, bone, x, y, z).Turn(Side.Right, bone, x, y, z);

    public Posture Turn(Side side, Bone bone, float x, float y = 0, float z = 0)
    {
        Turns[Humanoid.IndexOf(bone, side)] = side.Mirror(Rotations.Euler(x, y, z));
        return this;
    }

    internal void CopyFrom(Posture other)
    {
        other.Turns.CopyTo(Turns, 0);
        HipsShift = other.HipsShift;
    }

    // Neighbouring keys lie close together, where a straight blend is as good as a spherical one and several times cheaper.
    internal void BlendToward(Posture other, float fraction)
    {
        for (int i = 0; i < Turns.Length; i++)
            Turns[i] = Quaternion.Lerp(Turns[i], other.Turns[i], fraction);
        HipsShift = Vector3.Lerp(HipsShift, other.HipsShift, fraction);
    }
}
