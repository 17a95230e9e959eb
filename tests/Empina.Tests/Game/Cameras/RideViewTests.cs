/*
 * Rides through the game's camera views and checks which one is live, where it looks and where it
 * stands. Most tests mount a rider on the test ground, while the plain chase camera is tested in a
 * bare scene. View names the live virtual camera, or the drawn camera itself if none is live, and
 * Heading gives the drawn camera's turn as a signed angle. Time matters throughout: the player has
 * to run for a while before an eased camera is measured.
 */
using Empina.Content.Screens;
using Empina.Engine.Cameras;
using Empina.Engine.Graphics;
using Empina.Engine.Input;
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
        // Stays below the three idle seconds, so the view must still be at the 90 degrees the drag
        // turned it to.
        player.Run(2.5f);
        Assert.Equal(90, Heading(player), tolerance: 1f);

        // Now 3.6 seconds idle, which catches the view on its way back. A finger put down here
        // must stop it, and for as long as it rests.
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
        // The touch begins on the button and so belongs to it, even after it has slid onto the
        // open view.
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
        // Starts from the chase view. While the front view is on, the tail key changes nothing
        // that shows, and the front key then leads back to the tail view.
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
        // From 350 to 10 degrees the short way is 20 degrees through 0, so the heading stays
        // between -10 and 10. The long way round would leave the range.
        player.Run(3, () => Assert.InRange(Heading(player), -10.5, 10.5));
        Assert.Equal(10, Heading(player), tolerance: 0.1f);

        player.Scene.Add("Wall", new(0, 0, -10.5f)).Add(new BoxCollider { Size = new(50, 50, 1) });
        player.Run(1);
        // The wall fills z from -11 to -10, and the eye has to stay on the bike's side of it.
        Assert.InRange(player.Find("Eye").Position.Z, -8.3, -8);
    }

    [Fact]
    public void A_fall_is_watched_from_the_chase_camera_and_the_keys_for_the_vehicles_views_wait_for_the_rider()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        player.Press(KeyMap.TailView);
        player.Press(KeyMap.FrontView);
        player.Do(() => player.Rider.IsRagdollActive = true);

        foreach (var key in (Key[])[KeyMap.Camera, KeyMap.TailView])
        {
            player.Press(key);
            Assert.Equal("Chase", View(player));
        }

        player.RunUntil(() => !player.Rider.IsRagdollActive, seconds: 10);
        player.Press(KeyMap.TailView);
        // In the test of the keys, the tail key leaves a front view showing. Seeing the tail view
        // here means the front view chosen before the fall didn't outlast it.
        Assert.Equal("TailView", View(player));
    }

    [Theory]
    [InlineData(Catalogue.Street, "FrontCamera", 0, 1.2f)]
    [InlineData(Catalogue.Street, "TailView", 0.5f, 0)]
    [InlineData(Catalogue.Hatchback, "FrontCamera", 0, 2)]
    [InlineData(Catalogue.Hatchback, "TailView", 0, -2)]
    public void The_front_and_tail_views_stay_on_the_vehicles_side_of_a_wall(int vehicle, string view, float x, float z)
    {
        using var player = new Player(PlayerSetup.TestGround.Choosing(vehicle)).Mounted();
        player.Press(view == "TailView" ? KeyMap.TailView : KeyMap.FrontView);
        var (eye, toWall) = (Camera.MainOf(player.Scene)!.SceneObject, new Vector3(x, 0, z));
        // Turned to look away from the vehicle, so in the wall's own space a positive z is beyond
        // it and a negative z on the vehicle's side.
        var wall = player.Scene.Add("Wall", player.Vehicle.SceneObject.Position + toWall, Rotations.Look(toWall));
        // Has to be read before the collider is added, as the place the eye takes with nothing in
        // its way.
        var free = eye.Position;
        // Makes sure the case tests something: the free eye must lie beyond the wall.
        Assert.True(wall.ToLocal(free).Z > 0);

        // Shifted by half its thickness, the box has its near face at exactly z = 0, so the range
        // below is the distance kept from that face.
        wall.Add(new BoxCollider { Size = new(20, 20, 0.1f), Centre = Vector3.Forward * 0.05f });
        player.Run(1);
        Assert.InRange(wall.ToLocal(eye.Position).Z, -0.5, -0.1);

        wall.SetActive(false);
        player.Run(3);
        Assert.InRange(Vector3.Distance(free, eye.Position), 0, 0.05);
    }

    /// <summary>
    /// Signed, so that 350 degrees reads as -10 and can be compared near 0 without a jump.
    /// </summary>
    static float Heading(Player player) => Scalar.TurnBetween(0, Camera.MainOf(player.Scene)!.SceneObject.EulerAngles.Y);

    static string View(Player player)
    {
        var drawn = Camera.MainOf(player.Scene)!.SceneObject;
        return (drawn.Get<CameraBrain>()?.Live?.SceneObject ?? drawn).Name;
    }
}
