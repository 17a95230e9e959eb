using Empina.Content.Characters.Modelling;
using Empina.Engine.Animation;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Bodies;

/// <summary>
/// Lays the rows and rings of a trunk and its limbs into a cage. Skin and clothes are both made here, so they take the same weights at the
/// same places and bend together. A half row of the trunk has seven points from breastbone to spine; a limb's ring has eight, from
/// its inner front round the outside.
/// </summary>
static class Figure
{
    // Subdivision draws a ring of n points in to about (3 + cos(360°/n)) / 4 of its size: 0.93 for 8, 0.97 for 12.
    const float LimbSwell = 1.075f, TrunkSwell = 1.035f;

    // Below 1 an ellipse fills out toward a rectangle, as ribs and soles do.
    const float Squareness = 0.8f;

    // Sleeves are painted hanging beside the trunk.
    static readonly Vector3 LaidShoulder = new(0.262f, 1.43f, 0);

    /// <summary>The two faces of each of two strips that make way for an arm.</summary>
    static ReadOnlySpan<int> Armhole => [2, 3];

    extension(Cage cage)
    {
        public int[] TrunkRow(TrunkSection section) => [.. Enumerable.Range(0, 7).Select(column =>
        {
            var position = OnTrunk(section, column);
            return cage.Add(position, TrunkWeights(position));
        })];

        /// <summary>Joins the rows of the armpit, the shoulder and its top, and returns the ring round the hole they leave.</summary>
        public int[] Shoulder(int[] armpit, int[] middle, int[] top)
        {
            cage.Strip(armpit, middle, Armhole);
            cage.Strip(middle, top, Armhole);
            return [armpit[2], middle[2], top[2], top[3], top[4], middle[4], armpit[4], armpit[3]];
        }

        /// <summary>The ring that a leg grows from: the trunk's lowest row and a point between the legs.</summary>
        public int[] Crotch(int[] groin, float height) =>
            [.. groin, cage.Add(new(0, height, -0.01f), Weights.Of(Bone.Hips).Toward(Weights.Of(Bone.Thigh), 0.5f))];

        public int[] ArmRing(LimbSection section) => Ring(point => cage.Add(
            Anatomy.AsModelled(Bone.UpperArm) * OnLimb(section, point),
            Weights.Along(section.Along, (-0.15f, Bone.UpperChest), (0.07f, Bone.UpperArm), (0.25f, Bone.UpperArm), (0.33f, Bone.Forearm),
                (0.52f, Bone.Forearm), (0.58f, Bone.Hand)),
            LaidShoulder + OnLimb(section, point)));

        public int[] LegRing(LimbSection section) => Ring(point => cage.Add(
            Anatomy.AsModelled(Bone.Thigh) * OnLimb(section, point),
            Weights.Along(section.Along, (-0.4f, Bone.Hips), (0.17f, Bone.Thigh), (0.37f, Bone.Thigh), (0.47f, Bone.Shin),
                (0.78f, Bone.Shin), (0.88f, Bone.Foot))));

        /// <summary>Carries the ankle's ring on round the heel to the toes, and closes it.</summary>
        /// <param name="ease">The room to leave round a bare foot.</param>
        public void Foot(int[] ankle, float ease)
        {
            ReadOnlySpan<(float Height, float Forward, float Pitch, float HalfWidth, float HalfDepth)> sections =
            [
                (0.078f, -0.008f, 18, 0.031f, 0.052f), (0.05f, -0.006f, 36, 0.034f, 0.066f), (0.047f, 0.06f, 80, 0.039f, 0.031f),
                (0.034f, 0.125f, 90, 0.046f, 0.018f), (0.028f, 0.17f + ease * 1.6f, 90, 0.04f, 0.011f),
            ];
            var ground = Anatomy.AsModelled(Bone.Foot).Position.Flat();
            var ring = ankle;
            foreach (var (height, forward, pitch, halfWidth, halfDepth) in sections)
            {
                var frame = new Pose(ground + new Vector3(0, height + ease / 2, forward), Rotations.Euler(-pitch, 0, 0));
                var section = new LimbSection(0, halfWidth + ease, halfDepth + ease * 0.7f);
                ring = cage.Extend(ring, Ring(point => cage.Add(frame * OnLimb(section, point, Squareness), Weights.Of(Bone.Foot))));
            }

            cage.Close(ring);
        }
    }

    /// <summary>The section at any distance along a limb.</summary>
    public static LimbSection At(this LimbSection[] limb, float along)
    {
        int next = Array.FindIndex(limb, 1, section => section.Along >= along) is >= 0 and var found ? found : limb.Length - 1;
        var (above, below) = (limb[next - 1], limb[next]);
        float share = Scalar.Fraction(above.Along, below.Along, along);
        return new()
        {
            Along = along,
            HalfWidth = Scalar.Blend(above.HalfWidth, below.HalfWidth, share),
            HalfDepth = Scalar.Blend(above.HalfDepth, below.HalfDepth, share),
            Forward = Scalar.Blend(above.Forward, below.Forward, share),
            Inward = Scalar.Blend(above.Inward, below.Inward, share),
        };
    }

    /// <summary>A point of a unit circle filled out toward a square, by its angle from the front: x to the right, y forward.</summary>
    public static Vector2 Rounded(float degrees, float squareness)
    {
        return new(Fuller(Scalar.Sin(degrees)), Fuller(Scalar.Cos(degrees)));

        float Fuller(float part) => MathF.Abs(part) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(part), squareness), part);
    }

    static int[] Ring(Func<int, int> pointAt) => [.. Enumerable.Range(0, 8).Select(pointAt)];

    static Vector3 OnLimb(LimbSection section, int point, float squareness = 1)
    {
        var round = Rounded(45 * (point - 1), squareness) * LimbSwell;
        return new(
            round.X * section.HalfWidth - section.Inward,
            round.X * section.Slant - section.Along,
            round.Y * section.HalfDepth + section.Forward);
    }

    static Vector3 OnTrunk(TrunkSection section, int column)
    {
        ReadOnlySpan<float> bust = [0.75f, 1.2f, 0.3f, 0, 0, 0, 0];
        var round = Rounded(30 * column, Squareness) * TrunkSwell;
        float depth = (section.Front + section.Back) / 2, middle = (section.Front - section.Back) / 2;
        return new(
            round.X * section.HalfWidth,
            section.Height - section.Dip * MathF.Max(round.Y, -0.3f * round.Y),
            middle + round.Y * depth + bust[column] * section.Bust);
    }

    static BoneWeights TrunkWeights(Vector3 point)
    {
        var spine = Weights.Along(point.Y, (0.99f, Bone.Hips), (1.1f, Bone.Spine), (1.23f, Bone.Chest), (1.36f, Bone.UpperChest),
            (1.48f, Bone.UpperChest), (1.55f, Bone.Neck), (1.62f, Bone.Head));
        float thigh = Scalar.Fraction(0.98f, 0.9f, point.Y) * (point.Z > 0 ? 0.45f : 0.25f);
        float arm = Scalar.Fraction(0.11f, 0.18f, point.X) * Scalar.Fraction(1.28f, 1.4f, point.Y) * 0.25f;
        return spine.Toward(Weights.Of(Bone.Thigh), thigh).Toward(Weights.Of(Bone.UpperArm), arm);
    }
}
