/*
 * Drives a simulated player through photo mode and checks that the ride freezes, the camera flies
 * free and play resumes afterwards. Each test mounts a Player, enters with the photo key or the
 * ModoFoto button, acts on the camera and then compares scene state, clock or input with what was
 * noted before. Nothing is shared between tests except the Lens helper, which looks the main
 * camera up in the player's scene.
 */
using Empina.Content.Screens;
using Empina.Engine.Cameras;
using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Interface.Buttons;
using Empina.Game.Vehicles.Ignition;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Ragdoll;

namespace Empina.Tests.Game.Interface;

public sealed class PhotoModeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_ride_stands_still_while_the_camera_flies_and_then_goes_on(int vehicle)
    {
        using var player = new Player(PlayerSetup.TestGround.Choosing(vehicle)).Mounted();
        player.SpeedUpTo(6);
        player.Press(KeyMap.FrontView);
        player.Click("ModoFoto");
        // Both are read after photo mode has begun, so they are the frozen ride and the pose from
        // which the flight is measured.
        var (ridden, start) = (player.Vehicle.SceneObject.Position, Lens(player).SceneObject.Pose);
        Assert.Equal(Tags.PhotoCamera, Lens(player).SceneObject.Tag);
        // The front view was chosen just before, so the photo camera has to begin where that
        // camera stands, not at the orbit.
        Assert.True(Vector3.Distance(player.Find("FrontCamera").Position, start.Position) < 0.2f);

        player.Press(Key.W, seconds: 1);
        player.Hold(Key.LeftShift);
        player.Press(Key.D, seconds: 1);
        player.Release(Key.LeftShift);
        // The offset is in the camera's own axes: one second of W gives 5 forward, and one second
        // of D with shift held gives 10 to the right, twice the plain speed.
        Assert.True(Vector3.Distance(start * new Vector3(10, 0, 5), Lens(player).SceneObject.Position) < 0.01f);
        Assert.Equal(ridden, player.Vehicle.SceneObject.Position);

        player.Press(KeyMap.PhotoMode);
        player.Run(1);
        // The ride had speed 6 when it froze, so one second of regained time should carry it about
        // 6, and the bounds leave room for slowing down.
        Assert.True(Vector3.Distance(ridden, player.Vehicle.SceneObject.Position) is > 3 and < 8 && player.CanClick("Acelerar"));
        player.Press(KeyMap.FrontView);
        // The flight ended about 11 away from its start (the length of 10, 0, 5), so a distance
        // under 10 tells a camera that is back with the vehicle from one left behind.
        Assert.True(Vector3.Distance(Lens(player).SceneObject.Position, player.Vehicle.SceneObject.Position) < 10);
    }

    [Fact]
    public void A_fall_and_a_walk_can_be_photographed_and_go_on_afterwards()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        player.Press(KeyMap.GetOff);
        player.Run(1);
        Photograph();
        Assert.True(player.CanClick("Andar") && !player.CanClick("Acelerar"));

        // The same key mounts again, which the speeding up below depends on.
        player.Press(KeyMap.GetOff);
        player.Run(1);
        player.SpeedUpTo(10);
        // Taking away all speed at 10 is what throws the rider off, and the next line waits until
        // the ragdoll has taken over.
        player.Do(() => player.Bike.rb.Launch(Vector3.Zero));
        player.RunUntil(() => RagdollController.Owner!.IsRagdollActive);
        Photograph();
        player.RunUntil(() => !RagdollController.Owner!.IsRagdollActive, seconds: 20);
        player.SpeedUpTo(3);

        // Enters photo mode, flies, leaves and lets half a second pass, because a bad value from
        // the stopped clock would show in the positions once time moves again.
        void Photograph()
        {
            player.Press(KeyMap.PhotoMode);
            player.Press(Key.W, seconds: 0.5f);
            Assert.Equal(0, player.App.Clock.TimeScale);
            player.Press(KeyMap.PhotoMode);
            player.Run(0.5f);
            Assert.All(player.Scene.Roots.SelectMany(root => root.Branch()), shown => Assert.True(shown.Position.IsFinite(), $"{shown}"));
        }
    }

    [Fact]
    public void Fingers_turn_and_zoom_on_the_picture_but_not_on_the_controls_which_can_be_hidden()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        player.Press(KeyMap.PhotoMode);
        var lens = Lens(player);
        float zoom = lens.FieldOfView;
        // Two fingers are down at once, which on the free picture would be a pinch; as both rest
        // on controls, neither zoom nor heading may change.
        using (var flying = player.Touch("Voar"))
        using (player.Touch("Olhar"))
            flying.MoveBy(50, 0);
        Assert.True(lens.FieldOfView == zoom && MathF.Abs(lens.SceneObject.Forward.X) < 0.01f);

        player.Drag(new Vector2(500, 400), new(650, 400));
        // The drag covers 150 pixels, so each pixel turns the view by 0.2 degrees.
        Assert.Equal(30, lens.SceneObject.EulerAngles.Y, 0.5f);
        using (new Finger(player, new(500, 400)))
        using (var spreading = new Finger(player, new(550, 400)))
            spreading.MoveBy(600, 0);
        // The fingers go from 50 to 650 pixels apart, 13 times as far, and the exact 20 shows the
        // zoom stopping at its limit.
        Assert.Equal(20, lens.FieldOfView);

        player.Click("OcultarFoto");
        Assert.Equal(["MOSTRAR", "H"], player.Texts(), StringComparer.OrdinalIgnoreCase);
        player.Click("OcultarFoto");
        Assert.True(player.Sees("Ocultar") && player.CanClick("SairDaFoto"));
        // H hides the controls again, so the first Escape has to bring them back and the second
        // one leaves photo mode.
        player.Press(Key.H);
        player.Press(Key.Escape);
        Assert.True(player.CanClick("SairDaFoto"));
        player.Press(Key.Escape);
        Assert.True(player.App.Clock.TimeScale == 1 && player.CanClick("Sair"));
    }

    [Fact]
    public void The_orbit_ignores_the_photographers_drags_and_a_ride_that_ends_in_photo_mode_gives_time_back()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var orbit = player.Find<FreeLookCamera>();
        float heading = orbit.HorizontalAxis;
        player.Press(KeyMap.PhotoMode);
        player.Drag(new Vector2(500, 400), new(650, 400));
        // A drag of this length turns the photo camera by 30 degrees, so a tolerance of 1 is
        // enough to notice the orbit following it.
        Assert.Equal(heading, orbit.HorizontalAxis, 1f);

        // The scene changes without photo mode being left, so the stopped clock and the withheld
        // input have to be undone by the ending scene.
        player.Do(() => player.App.Scenes.Load(SceneNumbers.Menu));
        player.Frame(2);
        Assert.True(player.App.Clock.TimeScale == 1 && player.App.Input is { IsPointerCaptured: false, AreKeysWithheld: false });
    }

    [Fact]
    public void The_rides_keys_do_nothing_behind_the_picture_and_work_again_after_it()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var (ignition, horn) = (player.Bike.SceneObject.Require<MotoIgnition>(), player.Find<SoundAndDisableScriptButton>().audioSource!);
        // The horn key stays down on the way into photo mode, so the horn must fall silent without
        // a release.
        player.Hold(KeyMap.Horn);
        player.Frame();
        Assert.True(horn.IsPlaying);

        player.Press(KeyMap.PhotoMode);
        player.Frame();
        Assert.False(horn.IsPlaying);
        player.Release(KeyMap.Horn);
        foreach (var key in (Key[])[KeyMap.Ignition, KeyMap.IgnitionByHand, KeyMap.Horn, KeyMap.Fall])
            player.Press(key);
        player.Run(1);
        Assert.True(ignition.engineOn.Value && !horn.IsPlaying && !player.Rider.IsRagdollActive);
        // The camera has to react to W even while the ride's own keys are withheld.
        var start = Lens(player).SceneObject.Position;
        player.Press(Key.W, seconds: 0.5f);
        Assert.True(Vector3.Distance(start, Lens(player).SceneObject.Position) > 1);

        player.Press(KeyMap.PhotoMode);
        player.Press(KeyMap.Ignition);
        player.Run(1);
        Assert.False(ignition.engineOn.Value);
    }

    [Fact]
    public void In_a_room_where_the_hud_offers_no_photo_mode_its_key_stops_nothing()
    {
        // The preference is stored as 1, yet the button must be missing in a room, and the key
        // must not get round that.
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.Remembering(stored => stored.SetInt(PreferenceKeys.PhotoMode, 1)));
        var guest = room.Guests[0].Mounted();
        Assert.False(guest.CanClick("ModoFoto"));

        guest.Press(KeyMap.PhotoMode);
        guest.Hold(KeyMap.Throttle);
        // Movement is judged on the host's copy of the guest, which would stand still if the
        // guest's clock had stopped.
        var seen = room.Host.Sees<MotoController>(guest).SceneObject;
        var before = seen.Position;
        room.Run(1);
        Assert.Equal(1, guest.App.Clock.TimeScale);
        Assert.True(Vector3.Distance(before, seen.Position) > 1 && !guest.CanClick("SairDaFoto"));
    }

    static Camera Lens(Player player) => Camera.MainOf(player.Scene)!;
}
