/*
 * Gives houses set back in a garden their shared parts: a floor level, a box with windows and a
 * door, and the wall round the lot. A derived class picks the X and Z of its box, asks `FloorOver`
 * for the floor and sets the top a whole number of storeys above it. `Rooms` relies on that sum to
 * find the floor again, while `Enclose` works from the lot's own edges and pavement.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Buildings;

/// <summary>A house that stands back from the street, behind a wall with a gate.</summary>
abstract class GardenHouse(Site site, Lot lot, Random random) : Building(site, lot, random)
{
    const float WallThickness = 0.22f, GateWidth = 2.8f;

    /// <summary>A floor that clears the land under all four corners.</summary>
    protected float FloorOver(Vector3 min, Vector3 max) => 0.15f + MathF.Max(
        MathF.Max(Site.Land(min.X, min.Z).Y, Site.Land(max.X, min.Z).Y), MathF.Max(Site.Land(min.X, max.Z).Y, Site.Land(max.X, max.Z).Y));

    /// <summary>Four walls with windows all round and a door in front.</summary>
    protected void Rooms(Vector3 min, Vector3 max, int floors, uint wall, uint wood)
    {
        Site.Walls(min, max, Plaster(wall));
        Site.Obstruct(min, max);
        using var onTheFloor = Site.At(Vector3.Up * (max.Y - floors * Storey));
        // No opening has the number -1, so the sides get windows only.
        OnOpenSides(min, max, width => Windows(Bays(width, each: 4), door: -1));
        using var front = Site.At(new Vector3((min.X + max.X) / 2, 0, min.Z));
        Windows(Bays(max.X - min.X, each: 2.6f), door: 1);

        void Windows(float[] bays, int door)
        {
            for (int opening = 0; opening < bays.Length * floors; opening++)
            {
                // Openings are numbered bay by bay, then floor by floor, and the integer division
                // gives the floor. With 3 bays, opening 4 is the second bay one storey up. Door 1
                // is thus the second bay at floor level, given two bays or more.
                float x = bays[opening % bays.Length], sill = opening / bays.Length * Storey + 1.05f;
                if (opening == door)
                {
                    Site.Fronts.Plate(x, 0, 1.1f, 2.3f, Proud, Of(Motif.Door, wood));
                    continue;
                }

                Window(x, sill, width: 1.1f, height: 1.25f, isSash: true);
                Site.Trim.Plate(x, sill, 2.1f, 1.25f, proud: 0.03f, Of(Motif.Shutters, wood));
            }
        }
    }

    /// <summary>The wall along the pavement and both sides. Railings make up its height to <paramref name="railsUpTo"/>.</summary>
    protected void Enclose(float height, float railsUpTo, float gateX, in Surface wall, uint ironwork)
    {
        float gateLeft = gateX - GateWidth / 2, gateRight = gateX + GateWidth / 2, top = MathF.Max(height, railsUpTo);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(Left, gateLeft), (gateRight, Right)])
        {
            Site.Boundary(new(from, PavementAt(from), 0), new(to, PavementAt(to), 0), height, WallThickness, wall);
            // A wall of 0.85 with rails up to 1.6 gets a fence 0.75 high; a wall of 2.1 already
            // passes 1.6 and gets none.
            if (railsUpTo > height)
                Site.Trim.Fence(new(from, PavementAt(from) + height, 0.1f), new(to, PavementAt(to) + height, 0.1f), railsUpTo - height,
                    ironwork);
        }

        foreach (float x in (ReadOnlySpan<float>)[Left + 0.2f, gateLeft, gateRight, Right - 0.2f])
            Site.Trim.Block(new(x - 0.21f, Footing, -0.07f), new(x + 0.21f, PavementAt(x) + top + 0.15f, 0.35f), Plaster(White));
        Vector3 hinge = new(gateLeft, PavementAt(gateLeft), 0.1f), latch = new(gateRight, PavementAt(gateRight), 0.1f);
        Site.Fronts.Cloth(hinge, hinge + Vector3.Up * top, latch + Vector3.Up * top, latch, Corrugated(ironwork));
        // One obstacle spans the whole front, so the gate blocks the way just as the wall does.
        Site.Obstruct(new(Left, Footing, 0), new(Right, top, WallThickness));
        // These ends, like those along the front, go round the lot in one direction, which keeps
        // the garden on the same side of each stretch.
        Site.Boundary(Site.Land(Left, Lot.Depth), new(Left, PavementAt(Left), 0), top - 0.1f, WallThickness, wall);
        if (Lot.IsOpenOnTheRight)
            Site.Boundary(new(Right, PavementAt(Right), 0), Site.Land(Right, Lot.Depth), top - 0.1f, WallThickness, wall);
    }
}
