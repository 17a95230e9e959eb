using Empina.Content.Screens;
using Empina.Driver;

namespace Empina.Tour;

/// <summary>Every view of the ride: standing, at speed, in a bend and on the back wheel.</summary>
public sealed class ViewsWalk : Walk
{
    protected override void Play()
    {
        foreach (var (presses, view) in new[] { "chase", "flank", "first-person" }.Index())
        {
            var player = Start(PlayerSetup.Ride);
            player.Run(1);
            for (int i = 0; i < presses; i++)
                player.Press(KeyMap.Camera);
            Ride(player, view);
        }

        LookAround(Start(PlayerSetup.Ride));
    }

    void Ride(Player player, string view)
    {
        player.Run(1);
        Picture(player, $"{view}-standing");
        player.Hold(KeyMap.Throttle);
        player.Run(2);
        player.Press(KeyMap.Wheelie, seconds: 1.2f);
        Picture(player, $"{view}-wheelie");
        player.Run(3);
        Picture(player, $"{view}-fast");
        player.Press(KeyMap.Left, seconds: 0.7f);
        Picture(player, $"{view}-bend");
    }

    void LookAround(Player player)
    {
        player.Run(1);
        player.Drag(new Vector2(400, 400), new Vector2(1000, 500));
        Picture(player, "dragged-low");
        player.Drag(new Vector2(400, 500), new Vector2(800, 150));
        Picture(player, "dragged-high");
        player.Press(KeyMap.FrontView);
        Picture(player, "front");
        player.Press(KeyMap.FrontView);
        player.Press(KeyMap.TailView);
        Picture(player, "tail");
    }
}
