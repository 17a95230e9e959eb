using Empina.Content.Characters.Modelling;
using Empina.Engine.Animation;

namespace Empina.Content.Characters.Bodies;

/// <summary>The hair that stands off the scalp: his crop over faded sides, her side parting and ponytail. The rest is painted on.</summary>
static class HairShape
{
    // The height of the hair's edge, by bearing from the nose; hers goes all the way round because of the parting.
    static readonly Curve CropEdge = new((0, 0.064f), (40, 0.066f), (60, 0.054f), (110, 0.046f), (180, 0.025f));

    static readonly Curve PartedEdge = new(
        (-180, -0.066f), (-128, -0.05f), (-103, 0.012f), (-80, -0.004f), (-62, 0.014f), (-38, 0.034f), (-10, 0.05f),
        (22, 0.072f), (40, 0.05f), (62, 0.018f), (80, -0.004f), (103, 0.012f), (128, -0.05f), (180, -0.066f));

    /// <summary>Hats and helmets flatten this part away.</summary>
    public static Cage Top(bool female, int columns, int rows)
    {
        var cage = new Cage { Region = BodyRegion.Hair, Finish = new(new(Color.White, Gloss: female ? 0.4f : 0.15f)) };
        int[] ring = RingAt(rows);
        for (int row = rows - 1; row >= 0; row--)
            ring = cage.Extend(ring, RingAt(row));
        return cage;

        int[] RingAt(int row) => [.. Enumerable.Range(0, columns).Select(column =>
        {
            float bearing = Scalar.TurnBetween(0, 360f * column / columns);
            float edge = female ? PartedEdge.Evaluate(bearing) : CropEdge.Evaluate(MathF.Abs(bearing));
            float climb = row == 0 ? 0 : Scalar.Sin(90 * (row - 0.7f) / (rows - 0.7f));
            var scalp = HeadShape.Plain(female, bearing, Scalar.Blend(edge, HeadShape.Crown, climb));
            float locks = row == rows ? 0 : (column + (female ? 0 : row)) % 2 * 0.003f;
            float quiff = female ? 0 : 0.012f * Scalar.Fraction(0, 0.08f, scalp.Z) * (0.4f + climb);
            float thickness = row == 0 ? -0.001f : (female ? 0.016f + 0.004f * climb : 0.003f + 0.014f * climb) + quiff + locks * climb;
            return cage.Add(HeadShape.Centre + scalp + scalp.Normalized() * thickness, Weights.Of(Bone.Head),
                FacePaint.HairSpot(bearing, climb));
        })];
    }

    /// <summary>Tied low, so that it falls out from under a helmet, and resting on the back, so that it never swings into it.</summary>
    public static Cage Ponytail()
    {
        var cage = new Cage { Finish = new(new(Color.White, Gloss: 0.4f)) };
        ReadOnlySpan<(float Height, float Behind, float Radius)> strand =
            [(-0.02f, 0.085f, 0.03f), (-0.058f, 0.108f, 0.017f), (-0.072f, 0.116f, 0.017f), (-0.12f, 0.136f, 0.038f),
                (-0.21f, 0.156f, 0.034f), (-0.33f, 0.158f, 0.005f)];
        int[]? ring = null;
        foreach (var (height, behind, radius) in strand)
        {
            var weights = Weights.Along(-height, (0.08f, Bone.Head), (0.24f, Bone.UpperChest));
            int[] next = [.. Enumerable.Range(0, 6).Select(point => cage.Add(
                HeadShape.Centre + new Vector3(Scalar.Sin(60 * point) * radius, height, Scalar.Cos(60 * point) * radius * 0.75f - behind),
                weights,
                FacePaint.HairSpot(60 * point - 150, 1 + height * 3)))];
            ring = ring is null ? next : cage.Extend(ring, next);
        }

        cage.Close(ring!);
        return cage;
    }
}
