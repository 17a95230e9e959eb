using Empina.Content.Screens;
using Empina.Engine.Graphics;
using Empina.Engine.Input;

namespace Empina.Tour;

/// <summary>Every view of the ride: standing, at speed, in a bend and on the back wheel.</summary>
public sealed class ViewsWalk : Walk
{
    // The least of the picture that the bike and its rider fill. A guest's bike a few metres off fills three times as much.
    const float LeastShare = 0.005f;

    protected override void Play()
    {
        Ride("chase");
        Ride("flank", KeyMap.Camera);
        Ride("first-person", KeyMap.Camera, KeyMap.Camera);
        Ride("tail", KeyMap.TailView);
        Ride("front", KeyMap.FrontView);
        LookAround(Start(PlayerSetup.Ride).Mounted());
        RideTogether();
    }

    void Ride(string view, params Key[] choosing)
    {
        var player = Start(PlayerSetup.Ride).Mounted();
        Array.ForEach(choosing, key => player.Press(key));
        player.Run(1);
        Framed(player, $"{view}-standing");
        player.Hold(KeyMap.Throttle);
        player.Run(2);
        player.Press(KeyMap.Wheelie, seconds: 1.2f);
        Framed(player, $"{view}-wheelie");
        player.Run(3);
        Framed(player, $"{view}-fast");
        player.Press(KeyMap.Left, seconds: 1);
        Framed(player, $"{view}-bend");
    }

    void LookAround(Player player)
    {
        player.Drag(new Vector2(400, 400), new Vector2(1000, 500));
        Framed(player, "dragged-low");
        player.Drag(new Vector2(400, 500), new Vector2(800, 150));
        Framed(player, "dragged-high");

        // Turned toward the shop fronts, with too little room for the camera before them.
        player.Run(6);
        player.Do(() => player.Bike.SceneObject.Turn(Vector3.Up, -90));
        player.Press(KeyMap.Brake, seconds: 4);
        Framed(player, "back-to-the-wall");
    }

    void RideTogether()
    {
        var room = Room.With(guests: 1, start: Start);
        var (host, guest) = (room.Host.Mounted(), room.Guests[0]);
        room.Network.Quality = new(Loss: 0.1f, Lag: 0.1f);
        guest.Bike.SceneObject.Pose = host.Bike.SceneObject.Pose * new Pose(new(-2, 0.1f, 5));
        room.Run(1);
        host.Hold(KeyMap.Throttle);
        guest.Hold(KeyMap.Throttle);
        room.Run(2);
        guest.Press(KeyMap.Wheelie, seconds: 1.3f);
        Framed(host, "a-guests-wheelie", host.Sees(guest));
    }

    /// <summary>Saves the view, and fails unless leaving the vehicle and its rider out of it changes the picture.</summary>
    void Framed(Player player, string name, SceneObject? vehicle = null)
    {
        var seen = Picture(player, name);
        MeshRenderer[] shown = [.. (vehicle ?? player.Sees(player)).AllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled)];
        player.Do(() => Array.ForEach(shown, renderer => renderer.Enabled = false));
        float share = Look(player).DifferenceFrom(seen);
        player.Do(() => Array.ForEach(shown, renderer => renderer.Enabled = true));
        Expect(share > LeastShare, $"the bike is in {share:P1} of the view {name}");
    }
}
