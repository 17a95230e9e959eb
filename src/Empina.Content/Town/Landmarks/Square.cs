/*
 * Models the town square as a whole: Model puts the church, the bandstand and the fountain into
 * frames of their own, then mirrors palms, lanterns, benches, beds and stalls about x = 0.
 * Pavilion, Fountain and Bed each build about the origin of the frame they are given. What a bike
 * may ride over is made through Rideable, while the fountain gets plain shapes as obstacles.
 * Plants, stalls and bunting share one random source, so their order affects how they turn out.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Landmarks;

/// <summary>The square before the church: a bandstand, a fountain, beds of trees and a row of market stalls.</summary>
static class Square
{
    const float BandstandRadius = 5, BandstandFloor = 0.45f;

    /// <summary>From the middle of the yard.</summary>
    public static Vector3 Bandstand => new(-19, 0, -20);

    public static void Model(Site site, Random random)
    {
        using (site.At(Vector3.Forward * 8))
            Church.Model(site);
        using (site.At(Bandstand))
            Pavilion(site, random);
        // Takes the bandstand's place with x mirrored, so the two stay level along z if it moves.
        using (site.At(Bandstand with { X = 19 }))
            Fountain(site);
        for (int side = -1; side <= 1; side += 2)
        {
            // Four rows, 12 apart, with the bench and the lantern 3 and 6 past each palm, so
            // nothing collides. The last row starts at -3 and puts its lantern at z = 3.
            for (float z = -39; z < 0; z += 12)
            {
                site.Plant(new(TreeKind.RoyalPalm, new(side * 8.5f, 0, z), Size: 0.85f), random);
                StreetLighting.Lantern(site, new(side * 8.5f, 0, z + 6));
                site.Bench(new(new(side * 8.7f, 0, z + 3), heading: side * 90));
            }

            Bed(site, random, new(side * 27, 0, -36), side < 0 ? TreeKind.YellowIpe : TreeKind.PinkIpe);
            Bed(site, random, new(side * 26, 0, 14), TreeKind.Flamboyant);
            Bed(site, random, new(side * 25, 0, 33), TreeKind.Mango);
            // Four stalls a side, at 17, 21.6, 26.2 and 30.8, which leaves the middle free as a
            // way to the church.
            for (float x = 17; x < 32; x += 4.6f)
                site.Stall(new(side * x, 0, -1), random);
        }
    }

    static void Bed(Site site, Random random, Vector3 middle, TreeKind tree)
    {
        const float Radius = 5;
        using var placed = site.At(middle);
        site.Rideable(mesh =>
            mesh.Lathe([new(Radius + 0.4f, 0), new(Radius + 0.2f, 0.14f), new(Radius, 0.14f)], sides: 14, Plaster(White)));
        // The turf lies 0.01 below the top of the kerb. A full arc ends on the point it began
        // with, and the polygon must not have that corner twice.
        site.Rideable(mesh => mesh.Polygon([.. Markings.Arc(Vector3.Up * 0.13f, Radius).SkipLast(1)], Of(Motif.Turf, 0x6CA040, tile: 5)));
        site.Plant(new(tree, Vector3.Zero, Size: 1.2f), random);
        // The offset of 20 degrees puts the bushes at 20, 110, 200 and 290, off the axes of the
        // bed.
        for (int turn = 0; turn < 360; turn += 90)
            site.Plant(new(TreeKind.Bush, Rotations.Euler(0, turn + 20, 0) * Vector3.Forward * 3.3f, Size: 0.6f), random);
    }

    // Its floor is a low cone, so that a bike can ride up between the columns.
    static void Pavilion(Site site, Random random)
    {
        const float Eaves = 4.4f;
        // The ramp rises 0.45 over the 3 between the two circles, a slope of 0.15. Both arcs must
        // have the same number of points in the same order, because the quads below pair them by
        // index.
        var (foot, floor) = (Markings.Arc(Vector3.Zero, BandstandRadius + 3), Markings.Arc(Vector3.Up * BandstandFloor, BandstandRadius));
        site.Rideable(mesh =>
        {
            mesh.Polygon(floor[1..], Of(Motif.Azulejos, 0xE0DCD4, tile: 2));
            // Starts at 1 to join each point to the one before. The repeated last point closes the
            // ring, so no extra quad is needed.
            for (int i = 1; i < floor.Length; i++)
                mesh.Quad(foot[i], floor[i], floor[i - 1], foot[i - 1], Plaster(0xB86848));
        });
        site.Shell.Lathe([new(0, Eaves), new(BandstandRadius + 0.6f, Eaves), new(BandstandRadius + 0.6f, Eaves)], sides: 8,
            Planks(White) with { Glow = 0.5f });
        site.Shell.Lathe([new(BandstandRadius + 0.6f, Eaves), new(2, Eaves + 1.4f), new(0.3f, Eaves + 3), new(0, Eaves + 4)], sides: 8,
            Corrugated(0x2C8468));
        for (int column = 0; column < 8; column++)
        {
            Vector3 corner = Corner(column), next = Corner(column + 1);
            site.Post(corner, Eaves - BandstandFloor, radius: 0.12f, Plaster(White));
            // The fence hangs from 3.8 to the eaves at 4.4 as a frieze, clear of anyone riding in
            // between the columns.
            site.Trim.Fence(corner with { Y = Eaves - 0.6f }, next with { Y = Eaves - 0.6f }, height: 0.6f, White);
            StreetLighting.Bunting(site, corner with { Y = Eaves - 0.5f }, next with { Y = Eaves - 0.5f }, random);
        }

        site.Light(Vector3.Up * 4, reach: 14);

        // Half a step of 22.5 degrees sets the columns off the axes. Corner(8) comes round to
        // Corner(0), so the last span needs no special case.
        static Vector3 Corner(int number) =>
            Rotations.Euler(0, 45 * number + 22.5f, 0) * new Vector3(0, BandstandFloor, BandstandRadius - 0.5f);
    }

    static void Fountain(Site site)
    {
        // Goes up the outside, over the rim at 0.7 and down inside to 0.4. The water at 0.55 hides
        // that lower edge and the foot of the pedestal.
        Vector2[] basin = [new(4.2f, 0), new(4.2f, 0.7f), new(4.2f, 0.7f), new(3.7f, 0.7f), new(3.7f, 0.7f), new(3.7f, 0.4f)];
        var water = Paint(0x48A8C8) with { Gloss = 0.9f, Glow = 0.4f };
        site.Shell.Lathe(basin, sides: 12, Stone).Lathe([new(3.7f, 0.55f), new(0, 0.55f)], sides: 12, water);
        site.Fronts.Lathe([new(0.7f, 0.4f), new(0.35f, 1.5f), new(1.7f, 2.1f), new(1.7f, 2.25f), new(0.25f, 2.2f), new(0.2f, 3),
            new(0.8f, 3.4f), new(0, 3.5f)], sides: 10, Cement);
        // As an obstacle the basin is a closed drum, level with the rim, so nothing can fall into
        // the bowl and get stuck.
        site.Obstacles.Lathe([new(4.2f, 0), new(4.2f, 0.7f), new(0, 0.7f)], sides: 12, Stone);
        site.Obstruct(new(-0.5f, 0, -0.5f), new(0.5f, 3.4f, 0.5f));
        for (int jet = 0; jet < 360; jet += 45)
        {
            // Each jet starts inside the lip of the upper bowl and ends at 0.5, just under the
            // water, so its end does not show.
            using (site.Trim.At(new Pose(Vector3.Zero, jet)))
                site.Trim.Tube([new(0, 2.25f, 1.6f), new(0, 2.1f, 2.1f), new(0, 1.5f, 2.5f), new(0, 0.5f, 2.75f)], 0.035f, Paint(0xD0ECF8),
                    sides: 3);
        }

        site.Light(Vector3.Up * 4, reach: 12, strength: 0.7f);
    }
}
