/*
 * Models a house of one or two floors with a porch, railings and planting. `Model` works out the
 * floor first, because the box's top, the porch, its columns and its light are all measured from
 * it. The house has a fixed place in depth, from 8 to 18 behind the pavement, so the lot must be
 * deeper than that.
 */
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Buildings;

/// <summary>A big house of the leafy quarter, with a veranda and a garden behind railings.</summary>
sealed class Villa(Site site, Lot lot, Random random) : GardenHouse(site, lot, random)
{
    static readonly uint[] walls = [White, White, 0xF6E4B4, 0xF2CCB0, 0xCCE0D8, 0xE8C880, 0xD8E0F0];
    static readonly uint[] woods = [0x1F5C48, 0x28508C, 0x6A3A24, 0x8C2C28];
    static readonly TreeKind[] gardenTrees = [TreeKind.Coconut, TreeKind.PinkIpe, TreeKind.Flamboyant, TreeKind.Mango, TreeKind.RoyalPalm];

    protected override void Model()
    {
        int floors = Random.Next(1, 3);
        var (wall, wood, tiles) = (Random.Pick(walls), Random.Pick(woods), RoofTiles(Random.Happens(0.3f) ? 0xB0A098u : 0xFFFFFF));
        Vector3 min = new(Left + 2.5f, Footing, 8), max = new(Right - 5.5f, 0, 18);
        float floor = FloorOver(min, max);
        max.Y = floor + floors * Storey;
        Rooms(min, max, floors, wall, wood);
        Site.HipRoof(min, max, overhang: 0.8f, tiles);

        // The porch reaches 1 into the house, from 5 to 9 against a front at 8, so no gap opens
        // between its roof and the wall.
        Vector3 porchMin = new(min.X + 0.3f, Footing, 5), porchMax = new((min.X + max.X) / 2 + 1, floor + 2.75f, min.Z + 1);
        Site.HipRoof(porchMin, porchMax, overhang: 0.4f, tiles);
        Site.Solid(porchMin, porchMax with { Y = floor }, Stone);
        foreach (float x in (ReadOnlySpan<float>)[porchMin.X + 0.2f, (porchMin.X + porchMax.X) / 2, porchMax.X - 0.2f])
        {
            Site.Fronts.Rod(new(x, floor, 5.2f), new(x, porchMax.Y, 5.2f), 0.13f, Plaster(White), sides: 5);
            // The same column again for the obstacles, with 3 sides instead of 5.
            Site.Obstacles.Rod(new(x, floor, 5.2f), new(x, porchMax.Y, 5.2f), 0.13f, Plaster(White), sides: 3);
        }

        Site.Light(new(porchMax.X - 2, floor + 2.4f, 4.5f), reach: 11, strength: 0.8f);

        // The gate spans 1.6 to 4.4 in from the right edge, clear of the house, which stops at
        // 5.5.
        Enclose(height: 0.7f, railsUpTo: 1.8f, gateX: Right - 3, Random.Happens(0.5f) ? Stone : Plaster(wall),
            Random.Happens(0.5f) ? wood : 0x30343A);
        Site.Plant(new(Random.Pick(gardenTrees), Site.Land(Right - 6, 4), Random.Between(0.75f, 1)), Random);
        for (float x = Left + 1.8f; x < Right - 7; x += Random.Between(3.5f, 7))
            Site.Plant(new(TreeKind.Bush, Site.Land(x, 1.7f), Random.Between(0.7f, 1)), Random);
    }
}
