/*
 * Checks the orbiting garage camera by feeding drags, pinches and wheel turns to a whole simulated
 * player and then measuring where the camera object ended up. Two tests run on a bare scene from
 * Orbiting, where the camera starts 6 behind a point 1.2 above its target; the third opens the
 * real garage from the menu. Input is sent first, then a second is run for the motion to settle,
 * and only then is the position compared.
 */
using Empina.Engine.Cameras;
using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Game.Garage;

namespace Empina.Tests.Game.Garage;

public sealed class DragCameraTests
{
    static readonly Vector3 Centre = new(0, 1.2f, 0);

    /// <summary>
    /// Sideways, a pixel is a quarter of a degree: 200 pixels give a yaw of 50, and -80 give -20.
    /// The first row begins at x = 100, on the left half, and turns nothing. Vertical drags of 2000
    /// pixels go far past the limits, so they stop at a pitch of 75 or -20.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 0, 0, 0)]
    [InlineData(700, 200, 0, 50, 0)]
    [InlineData(900, -80, 0, -20, 0)]
    [InlineData(700, 0, -2000, 0, 75)]
    [InlineData(700, 0, 2000, 0, -20)]
    public void A_drag_on_the_right_half_turns_it_the_short_way_and_within_limits(float x, float right, float up, float yaw, float pitch)
    {
        using var player = Orbiting(out var eye);
        player.Drag(new Vector2(x, 360), new Vector2(x + right, 360 + up));
        // The camera starts at negative Z and each expected pose has negative Z too, so going
        // round the far side would break this check even if the end pose were right.
        player.Run(1, () => Assert.True(eye.Position.Z < 0));

        var turn = Rotations.Euler(pitch, yaw, 0);
        Assert.InRange(Rotations.Angle(turn, eye.Rotation), 0, 0.1f);
        // Rotation alone could be right with the camera in the wrong spot; this also demands that
        // it still stands 6 from the centre.
        Assert.InRange(Vector3.Distance(Centre + turn * Vector3.Back * 6, eye.Position), 0, 0.02f);
    }

    [Fact]
    public void A_pinch_and_the_wheel_zoom_anywhere_within_the_limits_and_the_brain_waits_meanwhile()
    {
        using var player = Orbiting(out var eye);
        // Both fingers stay on the left half, where a drag turns nothing. Their gap grows from 100
        // to 200 pixels, which brings the camera from 6 to 5. Leaving the block lifts them.
        using (Finger still = new(player, new(100, 300)), moving = new(player, new(200, 300)))
            moving.MoveBy(100, 0);
        player.Run(1);
        Assert.InRange(Vector3.Distance(Centre + Vector3.Back * 5, eye.Position), 0, 0.02f);

        // Far more than the range allows, so the distance stops at its upper limit of 12.
        player.Send(new InputEvent.WheelTurned(-99));
        player.Run(1);
        Assert.Equal(-12, eye.Position.Z, tolerance: 0.02f);

        // The two components take turns: the brain is off while the drag camera is enabled, and
        // must be on again as soon as that is disabled.
        Assert.False(eye.Require<CameraBrain>().Enabled);
        player.Do(() => eye.Require<DragCamera>().Enabled = false);
        Assert.True(eye.Require<CameraBrain>().Enabled);
    }

    [Fact]
    public void In_the_garage_the_mouse_orbits_the_vehicle_but_not_from_the_shelf()
    {
        using var player = new Player(GarageSetups.Menu);
        player.Click("Garagem");
        player.Run(1);
        var eye = Camera.MainOf(player.Scene)!.SceneObject;
        var before = eye.Position;

        // Begins over the shelf, so it must leave the camera where it was; that also keeps the
        // earlier position valid as the start of the next measurement.
        player.Drag(new Vector2(760, 160), new Vector2(960, 160));
        player.Run(1);
        Assert.InRange(Vector3.Distance(before, eye.Position), 0, 0.01f);
        player.Drag(new Vector2(560, 500), new Vector2(920, 500));
        player.Run(1);
        // 360 pixels at a quarter of a degree each make 90. Flat leaves the comparison to the
        // heading around the vehicle.
        Assert.Equal(90, Vectors.Angle(before.Flat(), eye.Position.Flat()), tolerance: 1);
    }

    /// <summary>
    /// The target is added without a position and the camera is placed relative to Centre, so
    /// expected positions can be computed from Centre alone.
    /// </summary>
    static Player Orbiting(out SceneObject eye)
    {
        var player = Player.In(scene => scene.Add("Camera", Centre + Vector3.Back * 6)
            .With(new Camera(), new CameraBrain(), new DragCamera { target = scene.Add("Alvo"), onlyUpdateWhenNeeded = true }));
        eye = player.Find("Camera");
        return player;
    }
}
