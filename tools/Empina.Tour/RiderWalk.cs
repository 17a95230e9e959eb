using Empina.Content.Screens;

namespace Empina.Tour;

/// <summary>The rider from close by, from the side and from the front, in everything he does.</summary>
public sealed partial class RiderWalk : Walk
{
    protected override void Play()
    {
        var player = Start(PlayerSetup.Ride).Mounted();
        CloseViews(player, "stopped");

        player.SpeedUpTo(7);
        CloseViews(player, "seated");

        var wheelie = new WheelieRider(player) { Delay = 0.1f, Foresight = 0.3f };
        Expect(wheelie.Hold(seconds: 2) >= 2);
        CloseViews(player, "wheelie");
        wheelie.Land();

        player.Press(KeyMap.Camera);
        player.Press(KeyMap.Camera);
        player.Cruise(speed: 7, seconds: 1);
        Picture(player, "first-person");
        wheelie.Hold(seconds: 1.5f);
        Picture(player, "first-person-wheelie");

        WorkTheHelmet();
        DoTricks();
        CarryAndFall();
    }

    /// <summary>From a camera of the walk's own and without the HUD. No time passes.</summary>
    /// <param name="middle">What to look at, if not the bike.</param>
    /// <param name="distance">As a multiple of the usual one, which just takes in a bike and its rider.</param>
    void CloseViews(Player player, string name, Pose? middle = null, float distance = 1)
    {
        var level = middle ?? new Pose(player.Bike.SceneObject.Position + Vector3.Up * 0.6f, player.Bike.Heading);
        WithoutInterface(player, () =>
        {
            foreach (var (view, place) in new (string, Vector3)[] { ("side", new(-4.4f, 0.2f, 0)), ("front", new(1.7f, 0.5f, 4)) })
                PictureFrom(player, $"{name}-{view}", level * (place * distance), level.Position, fieldOfView: 30);
        });
    }
}
