/*
 * Models a one-floor house in a walled garden. `Model` fixes a box, lifts its top one storey above
 * the floor, and passes the same box to `Rooms` and `Roof` before `Enclose` shuts the garden. Each
 * random draw moves the shared `Random` on, so adding or moving one changes what follows.
 */
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Buildings;

/// <summary>A one-storey house of the valley, behind a painted wall.</summary>
sealed class Cottage(Site site, Lot lot, Random random) : GardenHouse(site, lot, random)
{
    static readonly uint[] walls = [0xF4D880, 0x98D0C0, 0xF0A898, 0xA8C8E8, White, 0xC8E098, 0xF0B878, 0xD8B8E0];
    static readonly uint[] ironwork = [0x2C6C50, 0x345C9C, 0x8C3C2C, 0xE8E8E0, 0x686C70];

    protected override void Model()
    {
        var (wall, iron) = (Random.Pick(walls), Random.Pick(ironwork));
        // The top stays 0 until `FloorOver`, which reads only X and Z, has found the floor;
        // `Rooms` later takes one storey off the top to get that floor back.
        Vector3 min = new(Left + 0.9f, Footing, Random.Between(3, 5)), max = new(Right - 1.2f, 0, Lot.Depth - 2.5f);
        max.Y = FloorOver(min, max) + Storey;
        Rooms(min, max, floors: 1, wall, iron);
        Roof(min, max, wall);

        bool isWalledIn = Random.Happens(0.35f);
        Enclose(isWalledIn ? 2.1f : 0.85f, railsUpTo: 1.6f, gateX: Right - 2.1f, Plaster(Random.Happens(0.6f) ? wall : White), iron);
        if (isWalledIn && Random.Happens(0.5f))
            Site.Fronts.Mural(Left + 2.6f, bottom: 0.1f, width: 3.8f, Random);
        if (Random.Happens(0.5f))
            Site.Plant(new(Random.Happens(0.5f) ? TreeKind.Banana : TreeKind.Bush, Site.Land(Left + 2, 1.7f), Random.Between(0.7f, 1)),
                Random);
    }

    void Roof(Vector3 min, Vector3 max, uint wall)
    {
        var tiles = Random.Happens(0.2f) ? Corrugated(0xB0ACA4) : RoofTiles(Random.Happens(0.4f) ? 0xD8C8BCu : 0xFFFFFF);
        if (Random.Happens(0.5f))
        {
            Site.HipRoof(min, max, overhang: 0.6f, tiles);
            return;
        }

        // Turned a quarter round, so that a gable faces the street.
        var half = (max - min) / 2;
        // The quarter turn swaps the sides: a house 8 wide and 6 deep becomes X ±3 and Z ±4 here.
        // Heights pass through unhalved.
        using (Site.At((min + max).Flat() / 2, heading: 90))
            Site.SaddleRoof(new(-half.Z, min.Y, -half.X), new(half.Z, max.Y, half.X), overhang: 0.6f, tiles, Plaster(wall));
    }
}
