/*
 * Models the landmarks that rise above the roofs: a cross on steps, a water tower, a radio mast, a
 * windmill, a sign gantry and domes of rock. Each public method builds one of them about its foot
 * at the origin. The mast and the windmill are stacked from storeys by the shared Lattice, which
 * asks a function for the half width at any height, so that neighbouring storeys meet. Pedra
 * shapes a grid first and then colours the vertices it has just added.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Landmarks;

/// <summary>The tall things that one steers by, each modelled about its foot.</summary>
static class Skyline
{
    /// <summary>
    /// Should stay a multiple of 4, the height of a storey, or the top storey will overshoot the
    /// hub. The taper also runs out just below 13, so a taller tower needs a gentler one.
    /// </summary>
    public const float WindmillHeight = 12;

    /// <summary>The lookout on the hill, about the middle of its yard.</summary>
    public static void Cruzeiro(Site site, Random random)
    {
        // Each step is 1 narrower on every side and 0.6 higher, and all are centred on z = 4. The
        // third ends at 1.8, which is where the cross has its foot.
        for (int step = 0; step < 3; step++)
            site.Solid(new(step - 4.5f, -1, step - 0.5f), new(4.5f - step, 0.6f * (step + 1), 8.5f - step), Stone);
        Church.Cross(site.Shell, new(0, 1.8f, 4), height: 27, Plaster(White) with { Glow = 0.9f });
        // A plain box about the shaft stands in for the cross, which is drawn into the shell only.
        site.Obstruct(new(-1.2f, 0, 2.8f), new(1.2f, 28, 5.2f));
        for (int side = -1; side <= 1; side += 2)
        {
            StreetLighting.Lantern(site, new(side * 9, 0, -6));
            StreetLighting.Lantern(site, new(side * 12, 0, 14));
            site.Bench(new(new(side * 7, 0, -6.5f)));
            site.Plant(new(TreeKind.Coconut, site.Land(side * 17, 14), Size: 1.1f), random);
        }

        site.Stall(new(-15, 0, 3), random);
    }

    public static void WaterTower(Site site)
    {
        const float Legs = 24;
        var concrete = Plaster(0xE4E0D4) with { Glow = 0.12f };
        for (int turn = 30; turn < 360; turn += 60)
            site.Post(Rotations.Euler(0, turn, 0) * Vector3.Right * 4.4f, Legs, radius: 0.4f, concrete, sides: 4);
        // Rings at 8 and 16. The outline returns to its first point to close the band, which spans
        // radii 4 to 4.8 and so wraps the legs at 4.4.
        for (float level = 8; level < Legs; level += 8)
            site.Shell.Lathe([new(4, level), new(4.8f, level), new(4.8f, level + 0.6f), new(4, level + 0.6f), new(4, level)], sides: 12,
                concrete);
        // The three outlines stack: each begins at the radius and height where the one before
        // ends, at 28 and 30.5, so the blue band leaves no gap. The first starts 1 below the top
        // of the legs, and the last closes on the axis at 33.5.
        site.Shell
            .Lathe([new(0, Legs - 1), new(4.8f, Legs), new(7, Legs + 2.5f), new(7, Legs + 2.5f), new(7, Legs + 4)], sides: 16, concrete)
            .Lathe([new(7, Legs + 4), new(7, Legs + 6.5f)], sides: 16, Plaster(0x2C78C0) with { Glow = 0.3f })
            .Lathe([new(7, Legs + 6.5f), new(7, Legs + 8), new(7, Legs + 8), new(0, Legs + 9.5f)], sides: 16, concrete);
        site.Light(Vector3.Up * 7, reach: 14);
    }

    public static void RadioMast(Site site)
    {
        const int Panels = 8;
        using var facingTheStreet = site.At(Vector3.Zero, heading: 45);
        // Eight storeys of 7 make 56, where the half width is down to about 0.27. It reaches zero
        // at 60, so a ninth storey would cross the legs over unless the taper changes too.
        for (int panel = 0; panel < Panels; panel++)
            Lattice(site, bottom: panel * 7, top: panel * 7 + 7, height => 4 - height / 15, Paint(panel % 2 == 0 ? 0xD8382Cu : White),
                girth: 0.16f);
        site.Shell.Ellipsoid(Vector3.Up * (Panels * 7 + 0.5f), new(0.8f), Paint(0xFF3020) with { Glow = 1 }, sides: 6);
        // The lamp on top merely glows; the light that falls on the surroundings is down here near
        // the foot.
        site.Light(Vector3.Up * 6, reach: 14);
    }

    /// <summary>The tower of a wind pump; its wheel turns, and so is an object of its own.</summary>
    public static void Windmill(Site site)
    {
        for (float bottom = 0; bottom < WindmillHeight; bottom += 4)
            Lattice(site, bottom, bottom + 4, height => 2.4f - height / 5.4f, Steel, girth: 0.06f);
        site.Shell.Rod(new(0.8f, WindmillHeight, 0), new(-3, WindmillHeight, 0), 0.09f, Steel);
        site.Shell.Cloth(new(-4, WindmillHeight - 0.9f, 0), new(-4, WindmillHeight + 0.9f, 0), new(-2, WindmillHeight + 0.3f, 0),
            new(-2, WindmillHeight - 0.3f, 0), Paint(0xD8382C));
    }

    /// <summary>The sign over the avenue, which runs along x.</summary>
    public static void Gantry(Site site)
    {
        const float HalfSpan = 10.4f, Height = 8;
        using var across = site.At(Vector3.Zero, heading: 90);
        site.Shell.Slab(new(-5.1f, Height - 1.35f, -0.15f), new(5.1f, Height + 1.35f, 0.15f), Paint(White));
        // Each half turn adds the post and the two arms on one side and the lettering on one face,
        // so the sign reads from both directions. The arms start at 5, just inside the board's
        // edge at 5.1.
        for (int turn = 0; turn < 360; turn += 180)
        {
            using var face = site.At(Vector3.Zero, turn);
            site.Post(Vector3.Right * HalfSpan, Height + 0.7f, radius: 0.2f, Steel);
            site.Shell.Rod(new(5, Height + 0.5f, 0), new(HalfSpan, Height + 0.5f, 0), 0.09f, Steel);
            site.Shell.Rod(new(5, Height - 0.5f, 0), new(HalfSpan, Height - 0.5f, 0), 0.09f, Steel);
            site.Shell.Sign(Notices.Avenue, 0, Height - 1.25f, width: 10, proud: 0.25f);
        }
    }

    /// <summary>A dome of bare granite that stands out of the forest.</summary>
    public static void Pedra(Site site, float radius, float height)
    {
        // Remembers where the new vertices begin, since the terrain mesh may already hold others
        // that must keep their colours. Nothing else may be added before the loop has run.
        int first = site.Terrain.VertexCount;
        site.Terrain.Grid(columns: 22, rows: 12, Point, Of(Motif.Bark), closed: true);
        foreach (ref var vertex in site.Terrain.Vertices[first..])
        {
            // Flat ground turns green and steep rock stays grey, with noise to fray the border.
            // With noise of 0.5, an upward normal gives 1.05, above the range, and a level one
            // 0.05, below it.
            float overgrown = Scalar.Fraction(0.55f, 0.85f, vertex.Normal.Y + 0.4f * Noise.At(vertex.Position, 30) - 0.15f);
            float stains = 0.85f + 0.3f * Noise.At(vertex.Position + Vector3.Forward * vertex.Position.Y, 45);
            vertex.Color = Color.Blend(Color.Hex(0x706C68) * stains, Color.Hex(0x446834), overgrown).ToBytes();
            vertex.Uv = new(vertex.Uv.X * 5, vertex.Uv.Y * 2);
        }

        // Both arguments run from 0 to 1. The cosine shrinks the girth to nothing at the top, so
        // all columns meet in one summit, which leans toward +z by 0.3 of the radius. Noise is
        // sampled by direction and not by angle, so the first and last columns agree at the seam.
        // The skirt widens the foot and fades out toward the top.
        Vector3 Point(float round, float up)
        {
            var outward = Rotations.Euler(0, -360 * round, 0) * Vector3.Right;
            float bulge = 0.35f * Noise.At(outward * 40 + new Vector3(up * 30), 22), skirt = 0.4f * (1 - up) * (1 - up);
            float girth = radius * Scalar.Cos(90 * up) * (0.75f + bulge + skirt);
            return outward * girth + new Vector3(0, height * Scalar.Sin(90 * up), radius * 0.3f * up);
        }
    }

    /// <summary>One storey of a tapering tower on four legs. Only the upper ones are braced, so that a bike can pass beneath.</summary>
    static void Lattice(Site site, float bottom, float top, Func<float, float> halfSide, in Surface paint, float girth)
    {
        float low = halfSide(bottom), high = halfSide(top);
        // A quarter turn accounts for one leg, one rail along the top and one brace or obstacle.
        for (int turn = 0; turn < 360; turn += 90)
        {
            using var face = site.At(Vector3.Zero, turn);
            // The lowest legs go down to -2, so they still reach the ground where it falls away.
            site.Shell.Rod(new(low, bottom > 0 ? bottom : -2, low), new(high, top, high), girth, paint, sides: 3);
            site.Shell.Rod(new(high, top, high), new(-high, top, high), girth * 0.6f, paint, sides: 3);
            if (bottom > 0)
                site.Shell.Rod(new(low, bottom, low), new(-high, top, high), girth * 0.6f, paint, sides: 3);
            else
                site.Obstruct(new(low - 0.35f, -2, low - 0.35f), new(low, 2, low));
        }
    }
}
