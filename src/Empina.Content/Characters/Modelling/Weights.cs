using System.Runtime.CompilerServices;
using Empina.Engine.Animation;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Modelling;

/// <summary>Makes and mixes the shares that bones have in a point. Paired bones are those of the right side.</summary>
static class Weights
{
    public static BoneWeights Of(Bone bone) => new((byte)Humanoid.IndexOf(bone, Side.Right), 0, 0, 0, Vector4.UnitX);

    /// <summary>For a chain of bones, each of which alone holds the point at its stop.</summary>
    public static BoneWeights Along(float place, params ReadOnlySpan<(float Stop, Bone Bone)> chain)
    {
        for (int i = 1; i < chain.Length; i++)
        {
            if (place < chain[i].Stop)
                return Of(chain[i - 1].Bone).Toward(Of(chain[i].Bone), Scalar.Fraction(chain[i - 1].Stop, chain[i].Stop, place));
        }

        return Of(chain[^1].Bone);
    }

    public static BoneWeights Toward(this BoneWeights from, BoneWeights to, float fraction)
    {
        var sum = new WeightSum();
        sum.Add(from, 1 - fraction);
        sum.Add(to, fraction);
        return sum.Strongest();
    }

    public static BoneWeights Mirrored(this BoneWeights right) =>
        new(OnLeft(right.Bone0), OnLeft(right.Bone1), OnLeft(right.Bone2), OnLeft(right.Bone3), right.Shares);

    static byte OnLeft(byte bone) => (byte)Humanoid.IndexOf(Humanoid.At(bone).Bone, Side.Left);
}

/// <summary>A share for every bone, while weights are being added up.</summary>
[InlineArray(Humanoid.BoneCount)]
struct WeightSum
{
    float share;

    public void Add(in BoneWeights weights, float factor)
    {
        this[weights.Bone0] += weights.Shares.X * factor;
        this[weights.Bone1] += weights.Shares.Y * factor;
        this[weights.Bone2] += weights.Shares.Z * factor;
        this[weights.Bone3] += weights.Shares.W * factor;
    }

    /// <summary>Takes the four greatest shares out.</summary>
    public BoneWeights Strongest()
    {
        var (first, second, third, fourth) = (TakeGreatest(), TakeGreatest(), TakeGreatest(), TakeGreatest());
        var shares = new Vector4(first.Share, second.Share, third.Share, fourth.Share);
        return first.Share > 0 ? new(first.Bone, second.Bone, third.Bone, fourth.Bone, shares / Vector4.Sum(shares)) : default;
    }

    // It runs four times for every point of every cage, all at start-up, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    (byte Bone, float Share) TakeGreatest()
    {
        (byte Bone, float Share) greatest = default;
        for (byte bone = 0; bone < Humanoid.BoneCount; bone++)
        {
            if (this[bone] > greatest.Share)
                greatest = (bone, this[bone]);
        }

        this[greatest.Bone] -= greatest.Share;
        return greatest;
    }
}
