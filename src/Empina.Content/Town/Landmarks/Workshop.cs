/*
 * Models a single building with an open bay for the menu, about the middle of its front at ground
 * level, with -z toward the viewer. Model raises the walls around the door opening, then the roof
 * and the sign, and leaves it to Bay to fill the opening and to Clutter to set things about. They
 * all share the constants for the door, so the opening, the sign and the bay move together; the
 * positions of the clutter are fixed.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Landmarks;

/// <summary>The workshop as the menu shows it, with its door rolled up. Its front is the plane z = 0.</summary>
static class Workshop
{
    const float HalfWidth = 5, Height = 5.3f, Depth = 9, DoorLeft = -0.9f, DoorRight = 4.2f, DoorTop = 3.1f, BayDepth = 3.5f;
    const uint Wall = 0xF2C45C, Blue = 0x1C58A8;

    public static void Model(Site site)
    {
        Vector3 min = new(-HalfWidth, 0, 0), max = new(HalfWidth, Height, Depth);
        // The front is split around the door into pieces 4.1 and 0.8 wide. Both run the full
        // depth, so their inner faces line the bay.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-HalfWidth, DoorLeft), (DoorRight, HalfWidth)])
        {
            site.Walls(min with { X = from }, max with { X = to }, Plaster(Wall));
            site.Fronts.Ledge((from + to) / 2, 0, to - from, 1, proud: 0.03f, Plaster(Blue));
        }

        // Closes the space above the door, from 3.1 up to the eaves.
        site.Shell.Slab(new(DoorLeft, DoorTop, 0), max with { X = DoorRight }, Plaster(Wall));
        site.HipRoof(min, max, overhang: 0.6f, RoofTiles());
        site.Trim.Ledge(0, Height - 0.45f, 2 * HalfWidth, 0.3f, proud: 0.2f, Plaster(White));
        site.Trim.BothSides(() => site.Trim.Pier(HalfWidth - 0.2f, 0, 0.42f, Height - 0.45f, proud: 0.1f, Plaster(White)));
        // The board stands 0.12 out from the wall and the lettering 0.14, so the letters are not
        // buried in it.
        site.Fronts.Slab(new(DoorLeft - 0.06f, DoorTop + 0.24f, -0.12f), new(DoorRight + 0.06f, DoorTop + 1.64f, 0), Paint(White));
        site.Fronts.Sign(Shop.Workshop, (DoorLeft + DoorRight) / 2, DoorTop + 0.3f, DoorRight - DoorLeft, proud: 0.14f);
        Bay(site);
        Clutter(site);
    }

    static void Bay(Site site)
    {
        const float Middle = (DoorLeft + DoorRight) / 2, Width = DoorRight - DoorLeft;
        // A negative proud sets the plate back into the building, so this is the rear wall of the
        // bay, 3.5 behind the front.
        site.Shell.Plate(Middle, 0, Width, DoorTop, proud: -BayDepth, Of(Motif.ToolWall) with { Glow = 1 });
        site.Fronts.Lid(new(DoorLeft, 0, 0), new(DoorRight, 0.01f, BayDepth), Concrete);
        // The lower end of the rolled-up door, hanging from 3.1 down to 2.65 and a little behind
        // the front.
        site.Fronts.Plate(Middle, DoorTop - 0.45f, Width, 0.45f, proud: -0.15f, Planks(0x9CB0C8) with { Tile = 0.8f });
        site.Light(new(Middle, 2.6f, 1.5f), reach: 9, strength: 1.5f);
    }

    static void Clutter(Site site)
    {
        // Items with a negative z stand before the front, the others inside the bay, where x must
        // stay between DoorLeft and DoorRight to clear the walls.
        site.TyreStack(new(-1.5f, 0, -0.5f), tyres: 5);
        site.TyreStack(new(-2.3f, 0, -0.55f), tyres: 3, topColor: White);
        site.TyreStack(new(-0.3f, 0, 2.6f), tyres: 4);
        foreach (var (foot, color) in (ReadOnlySpan<(Vector3, uint)>)[(new(4.55f, 0, -0.5f), 0xC83028), (new(3.7f, 0, 1.2f), Blue)])
        {
            site.Trim.Cylinder(foot, foot + Vector3.Up * 0.88f, 0.29f, Paint(color) with { Gloss = 0.5f });
            // The band is 0.01 wider than the drum, or the drum would hide it.
            site.Trim.Cylinder(foot + Vector3.Up * 0.3f, foot + Vector3.Up * 0.58f, 0.3f, Paint(White));
        }

        site.Bench(new(new(-3.8f, 0, -0.45f)));
    }
}
