using Empina.Content.Town.Plan;
using Empina.Desktop.Rendering;
using Empina.Engine.Graphics;

namespace Empina.Tests.Desktop;

/// <summary>What the town's walls hide is left undrawn, and nothing that would show.</summary>
/// <remarks>Its rides draw the whole screen in software, and a process has room for one photographer at a time.</remarks>
[Collection(nameof(Alone))]
public sealed class OcclusionTests
{
    // A wall 20 m wide and 10 m high, 19 m ahead of an eye 1.5 m above the street.
    static readonly WalledBox Wall = new(new(new(0, 5, 20)), new(10, 5, 1));
    static readonly Vector3 Street = new(0, 1.5f, 0);

    public static TheoryData<string, Vector3, Vector3, Vector3, bool> Sights => new()
    {
        { "a house behind the wall", Street, new(-2, 0, 30), new(2, 3, 34), true },
        { "a tower behind it that rises over its top", Street, new(-2, 0, 30), new(2, 20, 34), false },
        { "a house past its end", Street, new(20, 0, 30), new(24, 3, 34), false },
        { "a house before it", Street, new(-2, 0, 10), new(2, 3, 12), false },
        { "a plate a hair behind its face", Street, new(-2, 1, 19.02f), new(2, 3, 19.1f), false },
        { "a house behind it, from above its top, which need not be closed", new(0, 12, 0), new(-2, 0, 30), new(2, 3, 34), false },
        { "a house behind it, from an eye at the wall", new(0, 1.5f, 18.9f), new(-2, 0, 30), new(2, 3, 34), false },
        { "a street that reaches behind the eye", Street, new(-2, 0, -5), new(2, 0.1f, 34), false },
    };

    [Theory]
    [MemberData(nameof(Sights))]
    public void Only_what_lies_wholly_behind_a_wall_is_hidden(string sight, Vector3 eye, Vector3 min, Vector3 max, bool isHidden)
    {
        var occlusion = new Occlusion();
        occlusion.Begin(new View(new(eye), fieldOfView: 60, aspect: 16 / 9f, near: 0.2f, far: 1500));
        occlusion.Add(Wall);

        Assert.True(occlusion.Hides(new Bounds(min, max)) == isHidden, sight);
    }

    // Two rides from dense corners, each to a dense point a good way off. Late in the second, two faces that lie on one another as far
    // off once swapped places when what the walls hid was taken out before the sorting.
    public static TheoryData<string, int, float, int, float> Rides => new()
    {
        { "from the densest corner", 0, 220, 0, 12 },
        { "from the fifteenth", 14, 260, 6, 13 },
    };

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_ride_through_dense_streets_leaves_out_what_the_walls_hide_and_shows_every_pixel_as_before(
        string ride, int start, float distance, int skipped, float speed)
    {
        const float FrameTime = 1 / 30f;
        using var player = new Player(PlayerSetup.Ride).Mounted();

        // As in a run of many tests, another photographer has drawn the town before this one.
        using (var before = new Photographer())
            before.Take(player.App);

        using var photographer = new Photographer();
        var rider = new RoadRider(player, DenseStreets(TownPlan.Shared, start, distance, skipped));
        rider.GoToStart();

        int pictures = 0;
        long hidden = 0;
        for (int frame = 0; !rider.HasArrived && frame < 30 / FrameTime; frame++)
        {
            rider.Steer(speed);
            player.Step(FrameTime);
            if (frame % 10 != 5)
                continue;

            photographer.Take(player.App);
            hidden += photographer.Drawn.HiddenTriangles;
            if (frame % 40 != 5)
                continue;

            // The same moment drawn whole, and without what the walls hide.
            var whole = DrawnAfresh(photographer, player, occludes: false);
            var seen = DrawnAfresh(photographer, player, occludes: true);
            Assert.True(seen.DifferenceFrom(whole, tolerance: 0) == 0, $"Frame {frame} of the ride {ride} shows what is left out.");
            pictures++;
        }

        Assert.InRange(pictures, 4, 100);
        Assert.True(hidden > 10_000 * 4 * pictures, $"Only {hidden} triangles were left out in {4 * pictures} pictures.");
    }

    // The shadows are kept from one picture to the next: a sun turned and turned back has every shadow map drawn anew.
    static Snapshot DrawnAfresh(Photographer photographer, Player player, bool occludes)
    {
        photographer.Drawn.Occludes = occludes;
        var sun = player.Find("Sol");
        var facing = sun.LocalRotation;
        player.Do(() => sun.LocalRotation = facing * Rotations.Euler(1, 0, 0));
        photographer.Take(player.App);
        player.Do(() => sun.LocalRotation = facing);
        var picture = photographer.Take(player.App);
        photographer.Drawn.Occludes = true;
        return picture;
    }

    // From a road point with many buildings round it, counted from the one with the most, to a dense one farther off than that.
    static Vector3[] DenseStreets(TownPlan town, int start, float distance, int skipped)
    {
        var byDensity = town.Roads.Points.ToArray()
            .OrderByDescending(point => town.Lots.Count(lot => Vector3.Distance(lot.Front.Position, point) < 80))
            .ToArray();
        var from = byDensity[start];
        return town.Roads.Route(from, byDensity.Where(point => Vector3.Distance(point, from) > distance).Skip(skipped).First())!;
    }
}
