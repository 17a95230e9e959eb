using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Modelling;
using Empina.Engine.Animation;

namespace Empina.Content.Characters.Clothes;

/// <summary>The pattern of a shirt or a jacket.</summary>
/// <param name="Ease">The room between skin and cloth.</param>
/// <param name="Drape">0 follows the waist, 1 hangs straight from the chest.</param>
/// <param name="Sleeve">Its length from the shoulder joint.</param>
sealed record TopCut(float Ease, float Drape, float Sleeve)
{
    // A hem goes round the trousers.
    const float HemHeight = 0.955f, HemEase = 0.021f;

    public static Chart Chart { get; } = new(-35, 35, 86, 156, Pixels: 256, HasBack: true);

    public bool IsCropped { get; init; }

    public float CollarHeight { get; init; }

    public bool HasHood { get; init; }

    public NearAndFar Shape(Physique physique)
    {
        var cage = new Cage();
        int[][] rows = [.. Sections(physique).Select(cage.TrunkRow)];
        int armpit = Array.FindIndex(rows, row => cage.Points[row[3]].Position.Y >= physique[TrunkLevel.Armpit].Height - Ease);
        for (int row = 0; row < rows.Length - 1; row++)
        {
            if (row != armpit && row != armpit + 1)
                cage.Strip(rows[row], rows[row + 1]);
        }

        int[] ring = cage.Shoulder(rows[armpit], rows[armpit + 1], rows[armpit + 2]);
        foreach (var section in SleeveSections(physique))
            ring = cage.Extend(ring, cage.ArmRing(section));
        if (HasHood)
            Hood(cage, physique[TrunkLevel.NeckBase]);
        return cage.ToRoundedMeshes(Chart);
    }

    /// <summary>
    /// From the bottom up. The first and the last turn in toward the skin, which gives the cloth an edge and shuts the view inside.
    /// </summary>
    IEnumerable<TrunkSection> Sections(Physique physique)
    {
        var (hips, ribs, chest) = (physique[TrunkLevel.Hips], physique[TrunkLevel.Ribs], physique[TrunkLevel.Armpit]);
        var hem = IsCropped ? ribs with { Height = 1.14f } : physique[TrunkLevel.Groin] with { Height = HemHeight, Dip = 0.004f };
        yield return (hem with { Height = hem.Height + 0.012f }).Eased(-0.01f);
        yield return hem.Eased(IsCropped ? Ease : HemEase);
        yield return (hem with { Height = hem.Height + 0.012f }).Eased(IsCropped ? Ease : HemEase);
        if (!IsCropped)
            yield return (hips with { Height = 1.015f }).Eased(MathF.Max(Ease, HemEase));

        for (var level = IsCropped ? TrunkLevel.Ribs : TrunkLevel.Waist; level <= TrunkLevel.Shoulder; level++)
            yield return (level < TrunkLevel.Armpit ? Draped(physique[level], hips, chest) : physique[level]).Eased(Ease);

        var (top, neckBase, neck) = (physique[TrunkLevel.ShoulderTop], physique[TrunkLevel.NeckBase], physique[TrunkLevel.Neck]);
        yield return (top with { Height = top.Height + Ease }).Eased(Ease * 0.8f);
        yield return (neckBase with { Height = neckBase.Height + Ease * 0.4f }).Eased(0.008f + Ease * 0.5f);
        var collar = CollarHeight > 0 ? neck.Eased(0.012f) : neckBase;
        yield return (collar with { Height = neckBase.Height + 0.012f + CollarHeight }).Eased(0.002f);
        yield return (neck with { Height = neckBase.Height - 0.004f + CollarHeight / 2, Dip = neckBase.Dip }).Eased(-0.006f);
    }

    TrunkSection Draped(TrunkSection section, TrunkSection hips, TrunkSection chest)
    {
        float climb = Scalar.Fraction(hips.Height, chest.Height, section.Height);
        return section with
        {
            HalfWidth = Hanging(section.HalfWidth, hips.HalfWidth, chest.HalfWidth),
            Front = Hanging(section.Front, hips.Front, chest.Front),
            Back = Hanging(section.Back, hips.Back, chest.Back),
            Bust = Hanging(section.Bust, 0, chest.Bust),
        };

        float Hanging(float own, float atHips, float atChest) =>
            MathF.Max(own, Scalar.Blend(own, Scalar.Blend(atHips, atChest, climb), Drape));
    }

    IEnumerable<LimbSection> SleeveSections(Physique physique)
    {
        if (Sleeve == 0)
        {
            yield return physique.Arm[0].Eased(-0.012f) with { Along = 0.01f };
            yield break;
        }

        foreach (var section in physique.Arm.Where(section => section.Along < Sleeve - 0.025f))
            yield return section.Eased(section.Along > 0.2f ? Ease : Ease * 0.75f);

        var cuff = physique.Arm.At(Sleeve);
        float cuffEase = Sleeve > Anatomy.UpperArmLength ? 0.006f : Ease;
        yield return cuff.Eased(cuffEase) with { Along = Sleeve - 0.012f };
        yield return cuff.Eased(cuffEase);
        yield return cuff.Eased(-0.008f) with { Along = Sleeve - 0.01f };
    }

    /// <summary>A hood that is down: a roll of cloth that is thin at the throat and lies heavy between the shoulder blades.</summary>
    static void Hood(Cage cage, TrunkSection neck)
    {
        ReadOnlySpan<(float Bearing, float Distance, float Rise, float Thickness, float Height)> roll =
            [(0, 0.072f, -0.036f, 0.01f, 0.012f), (45, 0.085f, -0.002f, 0.018f, 0.026f), (90, 0.098f, 0.014f, 0.028f, 0.034f),
                (140, 0.13f, -0.006f, 0.04f, 0.056f), (180, 0.138f, -0.034f, 0.046f, 0.085f)];
        int[]? ring = null;
        foreach (var (bearing, distance, rise, thickness, height) in roll)
        {
            var frame = new Pose(new(0, neck.Height + rise, 0), bearing);
            int[] next = [.. Enumerable.Range(0, 6).Select(point => cage.Add(
                frame * new Vector3(0, Scalar.Cos(60 * point) * height, distance + Scalar.Sin(60 * point) * thickness),
                Weights.Of(Bone.UpperChest),
                laid: new(0.25f, 1.53f, 0)))];
            ring = ring is null ? next : cage.Extend(ring, next);
        }
    }
}
