/*
 * Yields the town's trees in two lazy sequences, one for pavements and one for open land and
 * forest. Street trees depend on the street's name and quarter and keep clear of yards and lamp
 * posts; open-land trees depend on noise and on the ground being free. Both draw from the given
 * generator as they are enumerated, so the order of enumeration affects the result. Neither marks
 * its trees in the occupancy grid.
 */
namespace Empina.Content.Town.Plan;

public enum TreeKind
{
    Shade,
    Mango,
    YellowIpe,
    PinkIpe,
    Flamboyant,
    RoyalPalm,
    Coconut,
    Banana,
    Bush,
    Bougainvillea,

    /// <summary>On the mountains, where nobody comes close.</summary>
    Forest,
}

public readonly record struct Tree(TreeKind Kind, Vector3 Foot, float Size);

/// <summary>Decides where the trees grow.</summary>
static class Planting
{
    public static IEnumerable<Tree> AlongStreets(StreetNetwork streets, Random random)
    {
        foreach (var stretch in streets.Stretches)
        {
            // The poles stand on the right of a street, so its trees stand on the left; the avenue has both on either side.
            var (kinds, chance) = OnPavementsOf(stretch);
            Pose[] posts = [.. Posts.On(stretch)];
            // Sections 1, 4, 7 and so on. Turning them round makes Kerb.RightOf give the left
            // pavement.
            var left = stretch.Sections.Where((_, i) => i % 3 == 1).Select(section => section.Reversed);
            var right = stretch.Sections.Where((_, i) => stretch.Quarter == Quarter.Comercio && i % 3 == 1);
            foreach (var section in left.Concat(right))
            {
                // Trees stand 0.8 m in from the road's edge.
                var foot = Kerb.RightOf(section, stretch).In(0.8f);
                bool isClearOfPosts = Array.TrueForAll(posts, post => Vector3.Distance(post.Position, foot) > 4);
                // The chance is drawn first, so every candidate uses it up even where a yard or
                // post then forbids the tree. Reordering these tests would change the trees that
                // follow.
                if (random.Happens(chance) && Yard.At(foot) is null && isClearOfPosts)
                    yield return new(random.Pick(kinds), foot, random.Between(0.75f, 0.95f));
            }
        }
    }

    public static IEnumerable<Tree> InOpenLand(Terrain terrain, Occupancy occupancy, Random random)
    {
        foreach (var spot in Terrain.Scatter(spacing: 11, from: 0, to: 1.16f))
        {
            // Outside Jardim the chance runs from 0.15 to 0.65 with the noise, so groves and
            // clearings form: noise of 0.5 gives 0.4.
            float chance = Quarters.At(spot) == Quarter.Jardim ? 0.5f : 0.15f + 0.5f * Noise.At(spot, 60);
            // Stepping back 3 m puts the spot in the middle of the 6 m square that is tested.
            if (random.Happens(chance) && occupancy.IsFree(new(spot + Vector3.Back * 3), 6, 6))
                yield return new(random.Pick(wild), terrain.On(spot), random.Between(0.9f, 1.45f));
        }

        // Woods above 0.6 means a noise blend above about 0.482, since 0.38 + 0.6 * 0.17 = 0.482.
        // Only spots that pass draw a random number.
        foreach (var spot in Terrain.Scatter(spacing: 21, from: 1.17f, to: 1.75f).Where(spot => Woods(spot) > 0.6f && random.Happens(0.7f)))
            yield return new(TreeKind.Forest, terrain.On(spot), random.Between(1.5f, 2.3f));
    }

    /// <summary>0 on pasture, 1 in thick forest.</summary>
    public static float Woods(Vector3 point) => Scalar.Fraction(0.38f, 0.55f, 0.7f * Noise.At(point, 170) + 0.3f * Noise.At(point, 55));

    /// <summary>
    /// Repeats are weights: 4 of the 16 entries are Shade, but only one is PinkIpe.
    /// </summary>
    static readonly TreeKind[] wild =
    [
        TreeKind.Shade, TreeKind.Shade, TreeKind.Shade, TreeKind.Shade, TreeKind.Mango, TreeKind.Mango, TreeKind.Mango, TreeKind.Mango,
        TreeKind.Coconut, TreeKind.Coconut, TreeKind.Banana, TreeKind.Banana, TreeKind.Bush, TreeKind.Bush,
        TreeKind.YellowIpe, TreeKind.PinkIpe,
    ];

    /// <summary>
    /// The first match wins, so the named streets must stay above the quarters, or their own trees
    /// would be lost. Repeated kinds are picked more often.
    /// </summary>
    static (TreeKind[] Kinds, float Chance) OnPavementsOf(Stretch stretch) => (stretch.Street.Name, stretch.Quarter) switch
    {
        ("Alameda dos Ipês", _) => ([TreeKind.YellowIpe, TreeKind.YellowIpe, TreeKind.PinkIpe], 1),
        ("Alameda das Palmeiras", _) => ([TreeKind.RoyalPalm], 1),
        (_, Quarter.Comercio) => ([TreeKind.RoyalPalm], 0.75f),
        (_, Quarter.Jardim) => ([TreeKind.Shade, TreeKind.Flamboyant, TreeKind.PinkIpe], 0.7f),
        (_, Quarter.Varzea) => ([TreeKind.Shade, TreeKind.Shade, TreeKind.Flamboyant, TreeKind.Coconut], 0.45f),
        (_, Quarter.Centro) => ([TreeKind.YellowIpe, TreeKind.PinkIpe, TreeKind.Coconut], 0.14f),
        _ => ([TreeKind.Coconut], 0.06f),
    };
}
