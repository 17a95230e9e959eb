using Empina.Content.Screens;
using Empina.Engine.Cameras;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.Vehicles.Cameras;

namespace Empina.Tests.Game.Cameras;

public class RideViewTests
{
    [Fact]
    public void A_drag_orbits_the_bike_and_three_idle_seconds_bring_the_view_back()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        player.Drag(new Vector2(400, 400), new Vector2(850, 400));
        player.Run(2.5f);
        Assert.Equal(90, Heading(player), tolerance: 1f);

        player.Run(1.1f);
        using (new Finger(player, new(640, 400)))
        {
            float caught = Heading(player);
            Assert.InRange(caught, 5, 85);
            player.Run(4);
            Assert.Equal(caught, Heading(player), tolerance: 0.1f);
        }

        player.Run(6);
        Assert.Equal(0, Heading(player), tolerance: 1f);
    }

    [Fact]
    public void A_finger_that_slides_off_a_button_does_not_turn_the_view()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        using var finger = player.Touch(HudButton.Camera.Name);
        finger.MoveBy(400, -200);
        finger.MoveBy(200, 0);
        Assert.Equal(0, Heading(player), tolerance: 0.1f);
    }

    [Fact]
    public void The_keys_go_through_every_view_and_a_newcomer_disturbs_none()
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround);
        var player = room.Host.Mounted();
        var steps = new[]
        {
            (KeyMap.Camera, "Flank"), (KeyMap.Camera, "FirstPerson"), (KeyMap.Camera, "Chase"),
            (KeyMap.TailView, "TailView"), (KeyMap.FrontView, "FrontCamera"), (KeyMap.TailView, "FrontCamera"),
            (KeyMap.FrontView, "TailView"),
        };
        foreach (var (key, view) in steps)
        {
            player.Press(key);
            Assert.Equal(view, View(player));
        }

        var guest = room.Join().Mounted();
        Assert.Equal(("TailView", "Chase"), (View(player), View(guest)));

        player.App.Scenes.Load(SceneNumbers.World);
        player.Run(0.2f);
        Assert.Equal("Chase", View(player));
    }

    [Fact]
    public void Without_a_rig_the_plain_chase_camera_turns_the_short_way_and_keeps_in_front_of_walls()
    {
        using var player = Player.In(scene => scene.Add("Eye", rotation: Rotations.Euler(0, 350, 0))
            .With(new Camera(), new CameraBrain(), new MotoCamera { target = scene.Add("Bike", rotation: Rotations.Euler(0, 10, 0)) }));
        player.Run(3, () => Assert.InRange(Heading(player), -10.5, 10.5));
        Assert.Equal(10, Heading(player), tolerance: 0.1f);

        player.Scene.Add("Wall", new(0, 0, -10.5f)).Add(new BoxCollider { Size = new(50, 50, 1) });
        player.Run(1);
        Assert.InRange(player.Find("Eye").Position.Z, -8.3, -8);
    }

    static float Heading(Player player) => Scalar.TurnBetween(0, Camera.MainOf(player.Scene)!.SceneObject.EulerAngles.Y);

    static string View(Player player)
    {
        var drawn = Camera.MainOf(player.Scene)!.SceneObject;
        return (drawn.Get<CameraBrain>()?.Live?.SceneObject ?? drawn).Name;
    }
}
