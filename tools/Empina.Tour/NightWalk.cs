using Empina.Content.Town;
using Empina.Content.Town.Plan;
using Empina.Desktop.Rendering;

namespace Empina.Tour;

/// <summary>The town by night, in both copies of the map: darker than the day by so much, and every kind of street lamp lit.</summary>
public sealed class NightWalk : Walk
{
    // The hills behind the town, which only the sky lights, by night as a share of the same by day. They stand at a quarter, and
    // at nearly two fifths when moon and sky give twice the light.
    const float DarkestNight = 0.15f, BrightestNight = 0.3f;

    // The road right under a lamp against the same road halfway to the next one. A light that spreads evenly along the street and
    // up its walls, instead of falling in a pool, makes less than two of it.
    const float LeastPool = 3;

    /// <summary>As bright as a lamp's glass is, and nothing else above a street at night but a star, which is a pixel or two.</summary>
    const float LitHead = 0.85f, LeastLitShare = 0.015f;

    protected override void Play()
    {
        var (byDay, byNight) = (Start(PlayerSetup.Ride).Mounted(), Start(PlayerSetup.Ride.ByNight()).Mounted());
        foreach (string map in (string[])[TownScene.DefaultMap, TownScene.OtherMap])
        {
            var copy = byNight.Find(map).Pose;
            CompareWithTheDay(byDay, byNight, copy, map);
            foreach (var (kind, street) in Streets)
                SeeTheLamps(byNight, copy, $"{map}-{kind}", street);
        }
    }

    // The avenue's lamps reach over the road from steel posts; the other streets' hang from the electricity poles.
    static (string Kind, Stretch Stretch)[] Streets =>
    [
        ("avenue", TownPlan.Shared.Streets.Stretches.First(stretch => stretch.Street == StreetMap.Avenue && stretch.Start.Centre.X > 100)),
        ("street", TownPlan.Shared.Streets.Stretches.First(stretch => stretch.Street.Name == "Rua Direita")),
    ];

    void CompareWithTheDay(Player byDay, Player byNight, Pose copy, string map)
    {
        Vector3 from = copy * new Vector3(0, 60, 300), at = copy * new Vector3(0, 20, 600);
        float day = WithoutInterface(byDay, () => PictureFrom(byDay, $"{map}-hills-by-day", from, at, fieldOfView: 50)).Brightness;
        float night = WithoutInterface(byNight, () => PictureFrom(byNight, $"{map}-hills-by-night", from, at, fieldOfView: 50)).Brightness;
        Expect(night / day is > DarkestNight and < BrightestNight, $"the night in {map} is {night / day:0.00} of the day");
    }

    // Looks at the road under one lamp and halfway to the next from the middle of the street, then up at the lamp from under it.
    void SeeTheLamps(Player player, Pose copy, string name, Stretch stretch)
    {
        var (lamp, next) = (Posts.On(stretch).ElementAt(1), Posts.On(stretch).ElementAt(2));
        var (across, along) = (lamp * Vector3.Forward - lamp.Position, (next.Position - lamp.Position).Normalized());
        float underLamp = RoadAt(lamp.Position, "under-a-lamp"), halfway = RoadAt((lamp.Position + next.Position) / 2, "between-lamps");
        Expect(underLamp > LeastPool * halfway, $"the road under a lamp of the {name} is {underLamp / halfway:0.00} as bright as between");

        var below = lamp.Position + across * 2.8f + Vector3.Up * 1.5f;
        float head = LitShare(See("lamp-overhead", below, below + Vector3.Up + along * 0.01f, fieldOfView: 40));
        Expect(head > LeastLitShare, $"the lamp over the {name} is lit in {head:0.000} of the view");

        float RoadAt(Vector3 post, string what)
        {
            var spot = post + across * 2.6f;
            return Middle(See(what, spot + across * 4 + along * 6 + Vector3.Up * 1.7f, spot, fieldOfView: 30));
        }

        Snapshot See(string what, Vector3 from, Vector3 at, float fieldOfView) =>
            WithoutInterface(player, () => PictureFrom(player, $"{name}-{what}", copy * from, copy * at, fieldOfView));
    }

    static readonly Vector3 Luminance = new(0.2126f, 0.7152f, 0.0722f);

    static float Middle(Snapshot picture) => Patch(picture, 0.04f).Average();

    static float LitShare(Snapshot picture) => Patch(picture, 0.5f).Average(luminance => luminance > LitHead ? 1f : 0f);

    // The luminance of the pixels round the middle, within that share of the picture's height.
    static IEnumerable<float> Patch(Snapshot picture, float share)
    {
        var middle = new Vector2(picture.Size.Width, picture.Size.Height) / 2;
        int reach = (int)(picture.Size.Height * share / 2);
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
                yield return Vector3.Dot(picture[middle + new Vector2(x, y)].ToVector().AsVector3(), Luminance);
        }
    }
}
