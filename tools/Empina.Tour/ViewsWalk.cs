using Empina.Content.Screens;
using Empina.Engine.Input;

namespace Empina.Tour;

/// <summary>Every view of the ride: standing, at speed, in a bend and on the back wheel.</summary>
public sealed class ViewsWalk : Walk
{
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
        Picture(player, $"{view}-standing");
        player.Hold(KeyMap.Throttle);
        player.Run(2);
        player.Press(KeyMap.Wheelie, seconds: 1.2f);
        Picture(player, $"{view}-wheelie");
        player.Run(3);
        Picture(player, $"{view}-fast");
        player.Press(KeyMap.Left, seconds: 1);
        Picture(player, $"{view}-bend");
    }

    void LookAround(Player player)
    {
        player.Drag(new Vector2(400, 400), new Vector2(1000, 500));
        Picture(player, "dragged-low");
        player.Drag(new Vector2(400, 500), new Vector2(800, 150));
        Picture(player, "dragged-high");

        // Turned toward the shop fronts, with too little room for the camera before them.
        player.Run(6);
        player.Do(() => player.Bike.SceneObject.Turn(Vector3.Up, -90));
        player.Press(KeyMap.Brake, seconds: 4);
        Picture(player, "back-to-the-wall");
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
        Picture(host, "a-guests-wheelie");
    }
}
