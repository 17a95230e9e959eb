/*
 * Measures how the motorcycle handles on plain ground: parking, driving, braking, reversing,
 * cornering, drifting and balancing on the front wheel. Each test mounts a fresh player, works the
 * real keys for a set time and asserts a range on position, speed, angle or turn rate. The ranges
 * are handling tolerances, so a change to the tuning of the physics can move a result out of them.
 * LeanToTheRight gives the signed roll used by the parking and cornering tests.
 */
using Empina.Engine.Input;

namespace Empina.Tests.Game.Vehicles;

public class RidingTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(0, 5)]
    public void A_parked_bike_stays_put_and_upright(float slopeAhead, float slopeAcross)
    {
        var slope = Rotations.Euler(slopeAhead, 0, slopeAcross);
        // The tilt is applied to the ground while the scene is prepared, so the bike is mounted on
        // the slope and is not tipped by it later.
        using var player = new Player(PlayerSetup.TestGroundWith(scene => scene.Find("Ground", true)!.Rotation = slope)).Mounted();
        var bike = player.Bike.SceneObject;
        player.Run(1);

        // The reference position is taken after one second, so settling onto the suspension does
        // not count as rolling away. The next 30 seconds may then move the bike by 2 cm at most.
        var parked = bike.Position;
        player.Run(30);

        Assert.InRange(Vector3.Distance(parked, bike.Position), 0, 0.02f);
        // Lean is measured against the world and not the ground, so on the 5 degree cross slope
        // the bike must still stand within 1 degree of vertical.
        Assert.InRange(LeanToTheRight(bike), -1, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_keys_drive_brake_and_reverse_in_both_modes(bool isJoystick)
    {
        using var player = new Player(PlayerSetup.TestGround.WithJoystick(isJoystick)).Mounted();
        var bike = player.Bike;

        float start = player.App.Clock.Time;
        player.SpeedUpTo(Speed.FromKmh(60));
        // 60 km/h is about 16.7 m/s, so 3 to 4 seconds mean an average acceleration of roughly 4.2
        // to 5.6 m/s².
        Assert.InRange(player.App.Clock.Time - start, 3, 4);

        float brakingFrom = bike.SceneObject.Position.Z;
        player.Stop();
        // From 16.7 m/s, a stop in 12 to 21 metres means an average deceleration of roughly 11.6
        // to 6.6 m/s².
        Assert.InRange(bike.SceneObject.Position.Z - brakingFrom, 12, 21);

        player.Press(Key.S, seconds: 3);
        Assert.InRange(bike.rb.Velocity.Z, -5.3f, -4.5f);

        player.Press(Key.W, seconds: 12);
        Assert.InRange(bike.rb.Velocity.Z, 29.5f, 30.5f);
        // Sideways drift adds up over the whole ride, so this last check covers the driving,
        // braking and reversing before it too.
        Assert.InRange(bike.SceneObject.Position.X, -0.5f, 0.5f);
    }

    [Theory]
    [InlineData(true, Key.D, 5, 4)]
    [InlineData(true, Key.A, 10, -10)]
    [InlineData(false, Key.D, 10, 10)]
    [InlineData(false, Key.A, 20, -33)]
    public void It_leans_into_a_bend_and_straightens_up_after_it(bool isJoystick, Key key, float speed, float radius)
    {
        using var player = new Player(PlayerSetup.TestGround.WithJoystick(isJoystick)).Mounted();
        var bike = player.Bike;
        player.SpeedUpTo(speed);

        player.Hold(key);
        player.Cruise(speed, seconds: 4, () => Assert.True(bike.rWheelColl.isColliding));
        // Speed divided by yaw rate in radians gives the radius of the bend: 5 m/s at 1.25 rad/s
        // is 4 metres. Dividing by the signed expected radius makes a turn to the wrong side
        // negative, so it fails as well.
        Assert.InRange(bike.rb.Speed / bike.rb.AngularVelocity.Y / radius, 0.8f, 1.2f);
        Assert.InRange(LeanToTheRight(bike.SceneObject) * MathF.Sign(radius), 12, 30);

        player.Release(key);
        player.Cruise(speed, seconds: 2);
        Assert.InRange(LeanToTheRight(bike.SceneObject), -1, 1);
    }

    [Fact]
    public void A_drift_swings_the_tail_out_and_the_grip_comes_back()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var bike = player.Bike;
        player.SpeedUpTo(15);

        player.Hold(Key.W, Key.D, Key.LeftShift);
        player.Run(1.5f);
        Assert.InRange(Slip(), 15, 60);

        player.Release(Key.D, Key.LeftShift);
        player.Run(2);
        Assert.InRange(Slip(), -2, 2);
        Assert.True(bike.rb.Speed > 10);

        // The angle runs from the direction of travel to the direction the bike points, both
        // flattened. It is positive when the nose points further to the D side than the bike
        // moves, which is the tail swinging out.
        float Slip() => Vectors.SignedAngle(bike.rb.Velocity.Flat(), bike.SceneObject.Forward.Flat(), Vector3.Up);
    }

    [Fact]
    public void From_a_standstill_the_drift_button_spins_the_bike_round_its_front_wheel()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var bike = player.Bike;
        float turned = 0;

        player.Hold(Key.LeftShift, Key.D, Key.W);
        player.Run(8, () =>
        {
            // The yaw rate is summed frame by frame instead of comparing headings, because a
            // heading wraps at a full circle and the test expects at least two, or 720 degrees.
            turned += bike.rb.AngularVelocity.Y * Scalar.RadiansToDegrees * Player.FrameTime;
            Assert.InRange(bike.SceneObject.Position.Length(), 0, 2);
        });

        Assert.InRange(turned, 720, 2000);
    }

    [Fact]
    public void A_dab_of_handbrake_at_speed_lifts_the_rear_wheel()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var bike = player.Bike;
        player.SpeedUpTo(18);

        player.Press(Key.B, seconds: 0.4f);
        Assert.True(bike.isOnRL);
        // A negative wheelie angle means that the rear is up, here by 10 to 45 degrees.
        Assert.InRange(bike.wheelieAngle, -45, -10);

        player.Run(2);
        Assert.True(bike.rWheelColl.isColliding);
    }

    [Theory]
    [InlineData(Catalogue.Street)]
    [InlineData(Catalogue.Trail)]
    [InlineData(Catalogue.Sports)]
    [InlineData(Catalogue.ThreeWheeler)]
    public void On_the_front_wheel_the_bike_turns_thirty_degrees_a_second_at_full_steering(int vehicle)
    {
        using var player = new Player(PlayerSetup.TestGround.Choosing(vehicle)).Mounted();
        var bike = player.Bike.SceneObject;
        player.SpeedUpTo(18);

        // One step a frame, so that each turn can be set against the steering that made it.
        player.FrameLength = Clock.StepTime;
        player.Hold(Key.B, Key.D);
        float due = 0, turned = 0;
        for (int step = 0; step < 40; step++)
        {
            // The handbrake is let go halfway, while D stays down, so the later steps measure
            // steering on the front wheel without the brake.
            if (step == 20)
                player.Release(Key.B);

            // Both are read before the frame, since the step consumes this steering and changes
            // this heading.
            var (steering, heading) = (player.Bike.customSteerAxis, bike.Forward.Flat());
            player.Frame();
            // Steps that end with the bike off its front wheel are left out of both sums, so the
            // ratio compares like with like.
            if (!player.Bike.isOnRL)
                continue;

            due += steering * 30 * Clock.StepTime;
            turned += Vectors.SignedAngle(heading, bike.Forward.Flat(), Vector3.Up);
        }

        // Requiring at least 6 degrees due makes sure that enough steering took place for the
        // ratio below to mean something.
        Assert.InRange(due, 6, 20);
        Assert.InRange(turned / due, 0.95f, 1.05f);
    }

    /// <summary>
    /// Taking the turn from the roll back to zero avoids the wrap at 360 degrees and makes a lean
    /// towards the D side positive.
    /// </summary>
    static float LeanToTheRight(SceneObject bike) => Scalar.TurnBetween(bike.EulerAngles.Z, 0);
}
