/*
 * Builds the church from simple shapes through nested local frames: each `site.At` shifts or turns
 * the origin until it is disposed, so a part can be placed as if on a front at the origin. `Model`
 * sets the nave, then the gabled front before it, then the same tower on both sides. `Arch` and
 * `Cross` draw into whichever mesh they are given, in the current frame.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Landmarks;

/// <summary>A baroque church with two towers, white and ochre, and floodlit by night. Its front is the plane z = 0.</summary>
static class Church
{
    const float HalfNave = 6, NaveHeight = 13, Length = 30, TowerSide = 5, TowerHeight = 23;
    const uint Ochre = 0xE4AC38, Blue = 0x24549C;

    static Surface Limewash => Plaster(White) with { Glow = 0.22f };

    static Surface Dressing => Plaster(Ochre) with { Glow = 0.22f };

    public static void Model(Site site)
    {
        Nave(site);
        Frontispiece(site);
        for (int side = -1; side <= 1; side += 2)
        {
            // Each tower spans 6 to 11 out from the middle and -0.5 to 4.5 in depth, so it starts
            // where the front ends and covers the nave's corner at 8.
            using (site.At(new Vector3(side * (HalfNave + TowerSide / 2), 0, TowerSide / 2 - 0.5f)))
                Tower(site);
        }

        site.Light(new(0, 4, -5), reach: 18);
    }

    static void Nave(Site site)
    {
        Vector3 min = new(-HalfNave - 2, -1, 0), max = new(HalfNave + 2, NaveHeight - 1, Length);
        site.Solid(min, max, Plaster(White) with { Glow = 0.08f });
        site.HipRoof(min with { Z = 2 }, max, overhang: 0.7f, RoofTiles());
        for (int side = -1; side <= 1; side += 2)
        {
            // The frame is centred on Z 17, so that a flank of `Length - 4` runs from 4 to 30,
            // from the tower to the back.
            using var flank = site.At(new Vector3(side * max.X, 0, Length / 2 + 2), heading: -90 * side);
            site.Fronts.Ledge(0, -1, Length - 4, 2.2f, proud: 0.12f, Stone);
            for (float x = -9; x <= 9; x += 6)
            {
                Arch(site.Shell, x, bottom: 5.5f, width: 1.5f, height: 3.4f, Of(Motif.CurtainedSash, tile: 1.5f) with { Glow = 1 });
                // Windows at -9, -3, 3 and 9 put piers at -12, -6, 6 and 12. `Sign` is never 0
                // here, so the middle pier is added after the loop.
                site.Fronts.Pier(x + 3 * MathF.Sign(x), -1, 0.8f, max.Y, proud: 0.25f, Plaster(Ochre));
            }

            site.Fronts.Pier(0, -1, 0.8f, max.Y, proud: 0.25f, Plaster(Ochre));
        }

        using (site.At(Vector3.Forward * Length, heading: 180))
            BackWall(site, halfWidth: max.X, height: max.Y);
    }

    static void BackWall(Site site, float halfWidth, float height)
    {
        site.Fronts.Ledge(0, -1, 2 * halfWidth, 2.2f, proud: 0.12f, Stone);
        Arch(site.Fronts, 0, bottom: 2.6f, width: 4, height: 6.5f, Of(Motif.Azulejos, tile: 2) with { Glow = 0.2f });
        for (int side = -1; side <= 1; side += 2)
        {
            site.Fronts.Pier(side * (halfWidth - 0.4f), -1, 0.8f, height, proud: 0.25f, Plaster(Ochre));
            Arch(site.Fronts, side * 4.8f, bottom: 5.5f, width: 1.5f, height: 3.4f, Of(Motif.CurtainedSash, tile: 1.5f) with { Glow = 1 });
        }
    }

    static void Frontispiece(Site site)
    {
        Vector3[] scroll = Outlines.Spline([new(HalfNave, 0, 0), new(5.2f, 1.7f, 0), new(3.6f, 2.1f, 0), new(2.4f, 4, 0), new(1, 4.9f, 0),
            new(0.3f, 5.6f, 0)], steps: 2);
        // The right half climbs inward from 6 to 0.3, and its mirror image, in reverse order,
        // comes down on the left, so the outline doesn't cross itself. The stretch between 0.3 and
        // -0.3 is the flat top under the cross.
        Vector3[] gable = [.. scroll, .. scroll.Reverse().Select(point => point with { X = -point.X })];
        using var front = site.At(Vector3.Back * 0.2f);
        site.Shell.Block(new(-HalfNave, -1, 0), new(HalfNave, NaveHeight, 0.8f), Limewash);
        using (site.At(Vector3.Up * NaveHeight))
        {
            site.Shell.Prism(gable, Vector3.Forward * 0.8f, Limewash);
            site.Shell.Tube(gable, 0.28f, Dressing, sides: 4);
            site.Shell.Ledge(0, -0.4f, 2 * HalfNave, 0.6f, proud: 0.4f, Dressing);
            site.Shell.Plate(0, 1.2f, 2.2f, 2.2f, proud: 0.1f, Of(Motif.ClockFace) with { Glow = 0.7f });
            Cross(site.Shell, new(0, 5.6f, 0.4f), height: 2.6f, Dressing);
        }

        Arch(site.Shell, 0, bottom: 0, width: 3.2f, height: 5.8f, Of(Motif.Door, Blue, tile: 3.2f) with { Glow = 0.3f });
        // The values are -3.7, 0 and 3.7. The step cancels the start exactly, so the test against
        // 0 below holds; change both together.
        for (float x = -3.7f; x < 4; x += 3.7f)
        {
            Arch(site.Shell, x, bottom: 7.8f, width: 1.5f, height: 3.2f, Of(Motif.CurtainedSash, tile: 1.5f) with { Glow = 1 });
            site.Trim.Fence(new(x - 1.1f, 7.7f, -0.5f), new(x + 1.1f, 7.7f, -0.5f), height: 1, Blue);
            site.Trim.Ledge(x, 7.45f, 2.3f, 0.25f, proud: 0.55f, Dressing);
            if (x != 0)
                Arch(site.Fronts, x, bottom: 1.6f, width: 1.5f, height: 3, Of(Motif.Azulejos, tile: 1.5f) with { Glow = 0.2f });
        }
    }

    static void Tower(Site site)
    {
        const float Half = TowerSide / 2;
        site.Solid(new(-Half, -1, -Half), new(Half, TowerHeight, Half), Limewash);
        foreach (float level in (ReadOnlySpan<float>)[NaveHeight - 0.4f, TowerHeight - 0.4f])
            site.Shell.Slab(new(-Half - 0.4f, level, -Half - 0.4f), new(Half + 0.4f, level + 0.6f, Half + 0.4f), Dressing);
        for (int turn = 0; turn < 360; turn += 90)
        {
            // Turn first, then step out by `Half`: the step follows the turn and reaches a
            // different face each time. The other order would leave all four on the same spot.
            using var face = site.At(new Pose(Vector3.Zero, turn) * new Pose(Vector3.Back * Half));
            site.Shell.Block(new(Half - 0.6f, -1, -0.15f), new(Half + 0.15f, TowerHeight, 0.6f), Dressing);
            site.Fronts.Cone(new(Half, TowerHeight, 0), new(Half, TowerHeight + 1.9f, 0), 0.35f, 0, Dressing, sides: 4);
            site.Fronts.Ledge(0, -1, TowerSide, 2.2f, proud: 0.08f, Stone);
            Arch(site.Shell, 0, bottom: 16.4f, width: 1.7f, height: 4, Paint(0x2C2824));
            Arch(site.Fronts, 0, bottom: 7.8f, width: 0.9f, height: 2.2f, Of(Motif.Shutters, Blue, tile: 0.9f));
            site.Fronts.Cone(new(0, 17.6f, -0.05f), new(0, 18.9f, -0.05f), 0.6f, 0.22f, Paint(0xB08838) with { Glow = 0.4f }, sides: 6);
        }

        using (site.At(Vector3.Up * TowerHeight))
        {
            site.Shell.Lathe([new(2.1f, 0), new(2.5f, 1.3f), new(1.9f, 2.7f), new(0.7f, 3.7f), new(0.3f, 4.8f), new(0, 5.2f)], sides: 8,
                Plaster(0x4C84C4) with { Glow = 0.25f });
            // The foot sits 0.2 below the dome's tip at 5.2, so that the cross joins it.
            Cross(site.Fronts, Vector3.Up * 5, height: 1.8f, Dressing);
        }
    }

    public static void Cross(MeshBuilder mesh, Vector3 foot, float height, in Surface surface)
    {
        float beam = height / 11;
        // For a height of 2.6 the beam is about 0.24, and the arm is 1.43 long at 1.82 up. The arm
        // is a little shallower, which keeps its faces from coinciding with the upright's.
        mesh.Box(foot + Vector3.Up * height / 2, new(beam, height, beam), surface)
            .Box(foot + Vector3.Up * height * 0.7f, new(height * 0.55f, beam, beam * 0.9f), surface);
    }

    /// <summary>A round-headed opening in an ochre surround.</summary>
    static void Arch(MeshBuilder mesh, float x, float bottom, float width, float height, in Surface filling)
    {
        const float Surround = 0.3f;
        // The filling lies 0.1 in front of the surround, which shows as a rim 0.3 wide at the
        // sides and along the arc; nothing is cut into the wall.
        mesh.Polygon(Outline(width / 2 + Surround, proud: 0.1f), Dressing).Polygon(Outline(width / 2, proud: 0.2f), filling);

        // Two feet and six points of a half circle, 36 degrees apart, from left to right. The
        // centre depends on `width`, not `radius`, so both outlines are concentric. For a bottom
        // of 2.6, width 4 and height 6.5 it lies at 7.1.
        Vector3[] Outline(float radius, float proud) =>
        [
            new(x - radius, bottom, -proud),
            .. Enumerable.Range(0, 6).Select(step =>
                new Vector3(x - radius * Scalar.Cos(36 * step), bottom + height - width / 2 + radius * Scalar.Sin(36 * step), -proud)),
            new(x + radius, bottom, -proud),
        ];
    }
}
