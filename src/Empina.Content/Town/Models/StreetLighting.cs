/*
 * Models street lamps and the things strung between poles. Pole, AvenueLamp and Lantern each enter
 * their own frame, stand a solid post in it and add a light; the first two share Luminaire, whose
 * arm reaches towards positive z, so a pose must face the road. Wires and Bunting work between two
 * places in the caller's frame and take their curves from Hang. Bulbs go into Shell, so they stay
 * visible when the finer parts are no longer drawn.
 */
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Models;

/// <summary>Poles, their lamps, and what hangs from them.</summary>
static class StreetLighting
{
    const float PoleHeight = 9;

    /// <summary>
    /// Given in a pole's frame: three on top of the crossarm that Pole models, whose upper face is
    /// at 8.67, and two just clear of the post's radius of 0.14. Move the arm and these must move
    /// too.
    /// </summary>
    static readonly Vector3[] wireSeats =
        [new(0, 8.7f, -0.8f), new(0, 8.7f, 0), new(0, 8.7f, 0.8f), new(0, 6.1f, 0.15f), new(0, 5.8f, 0.15f)];
    static readonly uint[] flags = [0xE8383C, 0xF8CC28, 0x2C88E0, 0x38B058, 0xF07CB0, 0xF88828, 0xFFFFFF];

    /// <summary>A concrete pole with a crossarm and a lamp that reaches over the road.</summary>
    public static void Pole(Site site, Pose pose, Random random)
    {
        using var placed = site.At(pose);
        site.Post(Vector3.Zero, PoleHeight, radius: 0.14f, Cement, sides: 4);
        site.Trim.Slab(new(-0.05f, 8.55f, -0.95f), new(0.05f, 8.67f, 0.95f), Paint(0x6C5844));
        if (random.Happens(0.2f))
            site.Trim.Cylinder(new(0.42f, 7.1f, 0), new(0.42f, 8, 0), 0.3f, Steel, sides: 6);
        Luminaire(site, from: new(0, 6.6f, 0), to: new(0, 7.5f, 2.4f), reach: 9);
    }

    public static void AvenueLamp(Site site, Pose pose, Random random)
    {
        using var placed = site.At(pose);
        site.Post(Vector3.Zero, PoleHeight, radius: 0.11f, Steel, sides: 4);
        Luminaire(site, from: new(0, PoleHeight - 0.1f, 0), to: new(0, PoleHeight + 0.8f, 3.2f), reach: 10);
        site.Trim.Cloth(new(0, 4.6f, 0.15f), new(0, 6.4f, 0.15f), new(0, 6.4f, 0.85f), new(0, 4.6f, 0.85f), Paint(random.Pick(flags)));
    }

    /// <summary>An iron post with a lantern on top.</summary>
    public static void Lantern(Site site, Vector3 foot)
    {
        const float Height = 3.6f;
        using var placed = site.At(foot);
        site.Post(Vector3.Zero, Height, radius: 0.06f, Iron, sides: 4);
        site.Trim.Lathe([new(0.17f, 0), new(0.14f, 0.7f), new(0.06f, 0.9f)], sides: 6, Iron);
        // The outline starts at radius 0 to close the bottom, then widens up to the cap, which
        // overhangs it by 0.08.
        site.Shell.Lathe([new(0, Height), new(0.15f, Height), new(0.28f, Height + 0.5f)], sides: 4, Bulb);
        site.Fronts.Lathe([new(0, Height + 0.5f), new(0.36f, Height + 0.5f), new(0, Height + 0.8f)], sides: 4, Iron);
        site.Light(Vector3.Up * (Height + 0.8f), reach: 13, strength: 1.4f);
    }

    public static void Wires(Site site, Pose from, Pose to, Random random)
    {
        // Each wire draws its own sag, so the five do not run parallel. The seats are carried into
        // the caller's frame by the two poses, which should be those given to Pole.
        foreach (var seat in wireSeats)
            site.Trim.Tube(Hang(from * seat, to * seat, sag: random.Between(0.3f, 0.9f), steps: 4), 0.02f, Iron, sides: 3);
    }

    /// <summary>A string of paper flags.</summary>
    public static void Bunting(Site site, Vector3 from, Vector3 to, Random random)
    {
        // A flag for each whole half metre between the ends, so 20 for a distance of 10. Below 0.5
        // there is a single point and the loop adds no flags, but the cord is still drawn.
        var cord = Hang(from, to, sag: 0.7f, steps: (int)(Vector3.Distance(from, to) / 0.5f));
        int color = random.Next(flags.Length);
        for (int i = 1; i < cord.Length; i++)
        {
            // The flag takes 0.8 of its step, which leaves a gap before the next.
            Vector3 left = cord[i - 1], right = Vector3.Lerp(left, cord[i], 0.8f);
            var drop = Vector3.Down * 0.45f + random.InsideSphere() * 0.08f;
            var paper = Paint(flags[(color + i) % flags.Length]);
            // Two triangles with opposite windings make the flag visible from both sides. They
            // share one random drop, so that they coincide.
            site.Trim.Triangle(left, right, (left + right) / 2 + drop, paper).Triangle(right, left, (left + right) / 2 + drop, paper);
        }

        site.Trim.Tube(Hang(from, to, sag: 0.7f, steps: 6), 0.012f, Iron, sides: 3);
    }

    static void Luminaire(Site site, Vector3 from, Vector3 to, float reach)
    {
        // The middle point lies 0.4 of the way out but only 0.15 below the end, so the arm climbs
        // steeply and then levels off.
        site.Fronts.Tube([from, Vector3.Lerp(from, to, 0.4f) with { Y = to.Y - 0.15f }, to], 0.045f, Steel, sides: 3);
        site.Shell.Slab(to + new Vector3(-0.16f, -0.12f, 0), to + new Vector3(0.16f, 0.02f, 0.7f), Bulb);
        site.Trim.Slab(to + new Vector3(-0.19f, 0, -0.1f), to + new Vector3(0.19f, 0.1f, 0.75f), Steel);
        site.Light(to, reach, strength: 2.2f, shinesDown: true);
    }

    /// <summary>
    /// A parabola that is zero at both ends and deepest in the middle: with a sag of 0.8 it hangs
    /// 0.6 at a quarter of the way and 0.8 halfway. It returns one point more than there are steps.
    /// </summary>
    static Vector3[] Hang(Vector3 from, Vector3 to, float sag, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step => step / (float)steps)
            .Select(along => Vector3.Lerp(from, to, along) + Vector3.Down * 4 * sag * along * (1 - along)),
    ];
}
