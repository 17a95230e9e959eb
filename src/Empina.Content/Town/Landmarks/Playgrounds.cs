/*
 * Models the drift lot, the ramp park and the football pitch, in coordinates about the middle of
 * their yard. Each of the three takes a site and a random source, lays its markings and props, and
 * calls on the private helpers for mounds, goals and floodlights. Helpers open a frame with
 * site.At and leave it when the using ends, so nested frames add up and must close in order. The
 * random source is drawn from as the modelling goes along, so adding or moving a draw alters what
 * comes after it.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Landmarks;

/// <summary>The yards that are there to be played in, each about its middle.</summary>
static class Playgrounds
{
    /// <summary>
    /// The goal lines and goals follow PitchHalfLength, but the front of the penalty area is fixed
    /// at x = 30, so a longer pitch also gets a deeper area.
    /// </summary>
    public const float TableHeight = 2.2f, PitchHalfLength = 42;

    /// <summary>The middle of the long jump with a flat top, and of the northern ring of tyres.</summary>
    public static readonly Vector3 Table = new(-18, 0, -4), Ring = new(4, 0, 14);

    static Surface Dirt => Earth with { Color = Color.White * 0.68f };

    public static void DriftLot(Site site, Random random)
    {
        foreach (var centre in (ReadOnlySpan<Vector3>)[Ring, Ring with { Z = -24 }])
        {
            Markings.Line(site.Fronts, Markings.Arc(centre, radius: 6), width: 0.35f, Markings.YellowPaint);
            // Stacks stand at 45, 135, 225 and 315 degrees, inside the yellow circle. The
            // remainder by 180 is 45 for the first and third, so red and white alternate.
            for (int turn = 45; turn < 360; turn += 90)
                site.TyreStack(centre + Rotations.Euler(0, turn, 0) * Vector3.Forward * 4.5f, tyres: 3,
                    topColor: turn % 180 == 45 ? 0xD83028 : White);
            for (int skid = 0; skid < 14; skid++)
            {
                var curve = Markings.Arc(centre + random.InsideSphere().Flat() * 3, random.Between(9, 17), random.Between(0, 360),
                    random.Between(90, 220));
                // Each skid lies 0.0005 above the one before, up to 0.0065 for the last, so that
                // overlapping marks do not share a plane and flicker.
                Markings.Line(site.Trim, [.. curve.Select(point => point + Vector3.Up * skid / 2000)], width: 0.2f,
                    Asphalt with { Color = Color.White * 0.66f });
            }
        }

        // The cast comes before the division, which is therefore a whole-number one and colours
        // the row in bands of 8 units: x = -29.6 gives 6 / 8 = 0, red, and x = -26.4 gives 9 / 8 =
        // 1, white.
        for (float x = -36; x < 46; x += 1.6f)
            site.TyreStack(new(x, 0, -46), tyres: 2, topColor: (int)(x + 36) / 8 % 2 == 0 ? 0xD83028 : White);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-36, 0, 36), new(44, 0, 30), new(44, 0, -30), new(-36, 0, -38)])
            Floodlight(site, corner);
        site.Billboard(Notices.DriftLot, new(new(-28, 0, 40), heading: 45), width: 9, clearance: 4);
        // The step is drawn anew after each car, which leaves gaps of 3.2 to 9 and a row of four
        // to twelve cars.
        for (float z = -20; z < 16; z += random.Between(3.2f, 9))
            site.ParkedCar(new(new(-36, 0, z), heading: 90 + random.Between(-6, 6)), random);
    }

    // All the jumps lie north to south, and can be taken either way.
    public static void RampPark(Site site, Random random)
    {
        Mound(site, Table, halfWidth: 4, (-21, 0), (-17, 0.3f), (-10, TableHeight - 0.3f), (-7, TableHeight), (7, TableHeight),
            (11, TableHeight - 0.3f), (18, 0.3f), (22, 0));
        // This jump and the next are mirror images. Their hollow sides, which steepen toward the
        // top, face outward, and their long even slopes face each other across level ground from z
        // = -10 to z = 2.
        Mound(site, new(2, 0, 14), halfWidth: 3, (-12, 0), (-8, 0.35f), (-1, 1.4f), (1, 1.4f), (4, 0.6f), (7, 0.12f), (9, 0));
        Mound(site, new(2, 0, -22), halfWidth: 3, (-9, 0), (-7, 0.12f), (-4, 0.6f), (-1, 1.4f), (1, 1.4f), (8, 0.35f), (12, 0));
        // Six low bumps, each 9 long and set 11 apart, which leaves 2 of flat ground between them.
        for (float z = -28; z < 30; z += 11)
            Mound(site, new(25, 0, z), halfWidth: 3, (-4.5f, 0), (-3, 0.12f), (-1, 0.45f), (1, 0.45f), (3, 0.12f), (4.5f, 0));
        // Posts stand at z = -36, -14 and 8, each strung to a point 22 further on. The last string
        // ends at z = 30, where the post after the loop holds it up.
        for (float z = -36; z < 30; z += 22)
        {
            site.Post(new(-8, 0, z), height: 5, radius: 0.06f, Steel);
            if (z < 20)
                StreetLighting.Bunting(site, new(-8, 5, z), new(-8, 5, z + 22), random);
        }

        site.Post(new(-8, 0, 30), height: 5, radius: 0.06f, Steel);
        Floodlight(site, new(33, 0, 28));
        Floodlight(site, new(33, 0, -34));
        site.Billboard(Notices.RampPark, new(new(11, 0, 40), heading: 0), width: 9, clearance: 4.5f);
    }

    public static void Pitch(Site site, Random random)
    {
        const float HalfWidth = 24;
        // Lines, goals, stand and stall all shift with this frame, so the field can be moved
        // within its yard here alone.
        using var field = site.At(Vector3.Back * 3);
        var chalk = Markings.WhitePaint;
        Markings.Line(site.Fronts, Markings.Arc(Vector3.Zero, radius: 7), width: 0.2f, chalk);
        for (int turn = 0; turn < 360; turn += 180)
        {
            using var half = site.At(Vector3.Zero, turn);
            // The path starts at the centre spot but stops at the far touchline without coming
            // back, so each half draws its own part of the halfway line and the two turns complete
            // it.
            Markings.Line(site.Fronts, [Vector3.Zero, new(0, 0, HalfWidth), new(PitchHalfLength, 0, HalfWidth),
                new(PitchHalfLength, 0, -HalfWidth), new(0, 0, -HalfWidth)], 0.2f, chalk);
            Markings.Line(site.Fronts, [new(PitchHalfLength, 0, 13), new(30, 0, 13), new(30, 0, -13), new(PitchHalfLength, 0, -13)], 0.2f,
                chalk);
            Floodlight(site, new(30, 0, HalfWidth + 3));
            Floodlight(site, new(-30, 0, HalfWidth + 3));
            // Goal has its mouth on z = 0 and its net behind it toward +z; the quarter turn points
            // the net outward, beyond the goal line.
            using (site.At(Vector3.Right * PitchHalfLength, heading: 90))
                Goal(site);
        }

        // Four steps, each 1 deep and 0.5 higher than the last, from a top of 0.5 to one of 2. All
        // start at -1, so no gap shows beneath them.
        for (int step = 0; step < 4; step++)
            site.Solid(new(-16, -1, -HalfWidth - 4 - step), new(16, 0.5f * (step + 1), -HalfWidth - 3 - step),
                Plaster(step % 2 == 0 ? 0x2C9450u : 0xF4CC30));
        site.Billboard(Notices.Pitch, new(new(0, 0, -HalfWidth - 7.4f), heading: 0), width: 12, clearance: 3.4f);
        site.Stall(new(21, 0, -HalfWidth - 5), random);
    }

    static void Goal(Site site)
    {
        const float HalfMouth = 3.6f, Bar = 2.45f, Depth = 3.5f;
        Vector3 left = new(-HalfMouth, 0, 0), right = new(HalfMouth, 0, 0), back = Vector3.Forward * Depth, up = Vector3.Up * Bar;
        site.Shell.Rod(left + up, right + up, 0.07f, Paint(White), sides: 6);
        site.Post(left, Bar, radius: 0.07f, Paint(White));
        site.Post(right, Bar, radius: 0.07f, Paint(White));
        // Only the sides and the back are listed, which keeps the mouth open. Each pair runs from
        // the lower corner to the higher one, as the box below needs.
        ReadOnlySpan<(Vector3, Vector3)> nets = [(left, left + back), (left + back, right + back), (right, right + back)];
        foreach (var (from, to) in nets)
        {
            site.Trim.Fence(from, to, Bar, White, Motif.Netting);
            site.Trim.Rod(from + up, to + up, 0.03f, Paint(White));
            // A net is flat, so the padding of 0.05 either way gives its box a thickness of 0.1.
            site.Obstruct(from - new Vector3(0.05f), to + up + new Vector3(0.05f));
        }
    }

    /// <summary>A bank of earth with the given heights along z, sloping off to either side.</summary>
    static void Mound(Site site, Vector3 middle, float halfWidth, params (float Z, float Height)[] profile)
    {
        const float Flank = 1.6f;
        using var placed = site.At(middle);
        // Every row holds foot, edge, edge, foot, and the chalk lines below rely on that order. A
        // foot lies 1.6 times the height beyond its edge, plus 0.1, and just under the ground: a
        // height of 2.2 with a half width of 4 puts it at 7.62. Profiles must be given in rising
        // z.
        Vector3[][] rows = [.. profile.Select(point => new Vector3[]
        {
            new(-halfWidth - Flank * point.Height - 0.1f, -0.01f, point.Z), new(-halfWidth, point.Height, point.Z),
            new(halfWidth, point.Height, point.Z), new(halfWidth + Flank * point.Height + 0.1f, -0.01f, point.Z),
        })];
        site.Rideable(mesh => mesh.Sheet(rows, Dirt));
        // Pulling x in to 94 per cent keeps the whole line on the flat top: for a half width of 3
        // it is centred on 2.82 and ends at 2.945.
        for (int edge = 1; edge <= 2; edge++)
            Markings.Line(site.Fronts, [.. rows.Select(row => row[edge] with { X = row[edge].X * 0.94f })], width: 0.25f,
                Markings.WhitePaint);
    }

    /// <summary>A mast whose lamps shine toward the middle of the yard.</summary>
    static void Floodlight(Site site, Vector3 foot)
    {
        const float Height = 13;
        // The foot doubles as the direction to look in, which turns +z away from the origin and
        // the lamps, on the -z side, toward it. The origin must therefore be the middle of what is
        // to be lit, and the foot cannot be at the origin.
        using var placed = site.At(new Pose(foot, Rotations.Look(foot)));
        site.Post(Vector3.Zero, Height, radius: 0.18f, Steel);
        site.Shell.Slab(new(-1.4f, Height - 0.2f, -0.15f), new(1.4f, Height + 0.9f, 0.15f), Iron);
        for (float x = -0.9f; x < 1; x += 0.9f)
            site.Shell.Plate(x, Height, 0.7f, 0.7f, proud: 0.22f, Bulb);
        // The light hangs 14 in front of the mast, so that it falls on the ground in play and not
        // mainly on the mast itself.
        site.Light(new(0, Height, -14), reach: 42, strength: 0.9f);
    }
}
