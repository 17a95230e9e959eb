using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Modelling;

namespace Empina.Content.Characters.Clothes;

/// <summary>The pattern of trousers or shorts.</summary>
/// <param name="Length">From the hip joint to the hem.</param>
/// <param name="Narrowest">
/// The least radius of a leg: below the thigh, cloth hangs straight rather than follow the knee and the ankle.
/// </param>
sealed record TrouserCut(float Length, float Narrowest, float Ease = 0.009f)
{
    public static Chart Chart { get; } = new(-26, 26, 5, 110, Pixels: 256, HasBack: true);

    public NearAndFar Shape(Physique physique)
    {
        var cage = new Cage();
        var hips = physique[TrunkLevel.Hips];
        var belt = (hips with { Height = 1.025f }).Eased(Ease - 0.004f);
        int[][] rows =
            [.. new[] { physique[TrunkLevel.Groin].Eased(Ease), hips.Eased(Ease), belt, belt.Eased(-0.03f) }.Select(cage.TrunkRow)];
        for (int row = 1; row < rows.Length; row++)
            cage.Strip(rows[row - 1], rows[row]);

        int[] ring = cage.Crotch(rows[0], height: 0.83f - Ease);
        var hem = physique.Leg.At(Length);
        LimbSection[] sections =
            [.. physique.Leg.Where(section => section.Along < Length - 0.03f), hem with { Along = Length - 0.015f }, hem];
        foreach (var section in sections.Select(Loosened).Append(hem.Eased(-0.01f) with { Along = Length - 0.015f }))
            ring = cage.Extend(ring, cage.LegRing(section));
        return cage.ToRoundedMeshes(Chart);
    }

    LimbSection Loosened(LimbSection leg) =>
        leg with { HalfWidth = MathF.Max(leg.HalfWidth + Ease, Narrowest), HalfDepth = MathF.Max(leg.HalfDepth + Ease, Narrowest * 1.12f) };
}
