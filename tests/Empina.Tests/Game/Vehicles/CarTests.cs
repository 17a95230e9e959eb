/*
 * Drives the two cars through parking, swerving, kerbs, drifts, the town, a rollover and the touch
 * controls, and checks what the driver's body and a guest show of it. Driving sets a mounted
 * player on the test ground, with the suspension set if a test asks for it; the hill, town and
 * room tests build their own setups. Many limits are checked in callbacks during the run, so a
 * brief tilt or slip fails as well as a lasting one.
 */
using Empina.Content.Screens;
using Empina.Content.Town.Plan;
using Empina.Engine.Animation;
using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Engine.Particles;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.Vehicles.Cars;
using Empina.Game.Vehicles.Controls;

namespace Empina.Tests.Game.Vehicles;

public class CarTests
{
    [Theory]
    [InlineData(Catalogue.Hatchback, 15, 0)]
    [InlineData(Catalogue.Saloon, 0, 12)]
    public void A_parked_car_stays_put_on_a_hill(int entry, float slopeAhead, float slopeAcross)
    {
        var slope = Rotations.Euler(slopeAhead, 0, slopeAcross);
        using var player = new Player(PlayerSetup.TestGroundWith(scene =>
        {
            // The spawner is tilted with the ground, so that the car appears flat on the slope and
            // does not drop onto it at an angle.
            scene.Find("Ground", true)!.Rotation = slope;
            scene.Find("Spawner", true)!.Rotation = slope;
        }).Choosing(entry)).Mounted();
        // Measured only once it has come to rest, so settling on the springs does not count; after
        // that it may creep 2 cm in 30 seconds.
        player.RunUntil(() => player.Car.rb.Speed < 0.01f);

        var parked = player.Car.SceneObject.Position;
        player.Run(30);

        Assert.InRange(Vector3.Distance(parked, player.Car.SceneObject.Position), 0, 0.02f);
    }

    [Theory]
    [InlineData(Catalogue.Hatchback, 0.24f)]
    [InlineData(Catalogue.Hatchback, 0.6f)]
    [InlineData(Catalogue.Saloon, 0.06f)]
    [InlineData(Catalogue.Saloon, 0.6f)]
    public void Swerving_at_any_speed_and_height_neither_tips_nor_spins_it(int entry, float suspension)
    {
        using var player = Driving(entry, suspension);
        var car = player.Car;

        player.Hold(Key.W);
        // Sixteen swerves of 0.9 seconds, even ones to the left and odd ones to the right, gather
        // speed under full throttle; the last three add S while W is still held.
        for (int swerve = 0; swerve < 16; swerve++)
        {
            player.HoldIf(swerve % 2 == 0, Key.A);
            player.HoldIf(swerve % 2 == 1, Key.D);
            player.HoldIf(swerve >= 13, Key.S);
            player.Run(0.9f, () => Assert.True(Tilt(car) < 10 && MathF.Abs(car.SlipAngle) < 15, $"Tilt {Tilt(car)}, slip {car.SlipAngle}"));
        }
    }

    [Theory]
    [InlineData(Catalogue.Hatchback, 0.24f, 2, 0)]
    [InlineData(Catalogue.Hatchback, 0.06f, 25, 70)]
    [InlineData(Catalogue.Saloon, 0.06f, 3, 45)]
    [InlineData(Catalogue.Saloon, 0.24f, 25, 0)]
    public void A_kerb_is_climbed_without_a_leap(int entry, float suspension, float speed, float slant)
    {
        const float Height = 0.15f;
        using var player = Driving(entry, suspension);
        var car = player.Car;
        float level = car.SceneObject.Position.Y;
        player.SpeedUpTo(speed);
        // The box reaches 400 m along its own Z but is centred 200 m on, so its near edge passes
        // through the point 5 m ahead and the slant turns it about that point. Its top lies 0.15 m
        // above its base.
        player.Do(() => player.Scene.Add("Kerb", car.SceneObject.Position.Flat() + Vector3.Forward * 5, Rotations.Euler(0, slant, 0))
            .Add(new BoxCollider { Size = new(400, Height, 400), Centre = new(0, Height / 2, 200) }));

        // On the way up, the car may rise no more than 0.15 m above the height it should end at.
        player.Cruise(speed, seconds: 5, () => Assert.True(Tilt(car) < 12 && car.SceneObject.Position.Y < level + Height + 0.15f));

        Assert.Equal(level + Height, car.SceneObject.Position.Y, tolerance: 0.02f);
        // Climbing may cost 15 percent of the speed: from 25 m/s at least 21.25 must be left.
        Assert.InRange(car.rb.Velocity.Z, speed * 0.85f, speed + 1);
    }

    [Theory]
    [InlineData(Catalogue.Hatchback)]
    [InlineData(Catalogue.Saloon)]
    public void The_handbrake_starts_a_drift_that_the_throttle_holds_and_straightening_ends(int entry)
    {
        using var player = Driving(entry);
        var car = player.Car;
        player.SpeedUpTo(18);
        Assert.Equal(0, player.Find<SkidMarks>().Laid);

        player.Hold(Key.D);
        // The order matters: the wheels are already turned when the short pull on the handbrake
        // breaks the car loose, and the throttle then has to keep it sliding.
        player.Press(KeyMap.CarHandbrake, seconds: 0.6f);
        player.Hold(Key.W);
        // The change from handbrake to throttle is left unchecked; the three seconds after it must
        // stay within the range.
        player.Run(0.3f);
        player.Run(3, () => Assert.InRange(car.SlipAngle, -50, -10));
        Assert.True(player.Find<SkidMarks>().Laid > 100);

        player.Release(Key.D);
        player.Run(1.5f);
        Assert.InRange(car.SlipAngle, -2, 2);
        Assert.True(car.ForwardSpeed > 14);
    }

    [Theory]
    [InlineData(Catalogue.Hatchback, -290, -190, 290, 358)]
    [InlineData(Catalogue.Saloon, 290, 358, 408, -100)]
    public void It_takes_the_towns_hills_and_corners_without_sticking_or_tipping(int entry, float fromX, float fromZ, float toX, float toZ)
    {
        using var player = new Player(PlayerSetup.Ride.Choosing(entry)).Mounted();
        var (car, plan) = (player.Car, TownPlan.Shared);
        var driver = new RoadRider(player, plan.Roads.Route(plan.GroundAt(new(fromX, 0, fromZ)), plan.GroundAt(new(toX, 0, toZ)))!);
        driver.GoToStart();
        // Starting from rest, the car would fail the check for being stuck, so it gets two seconds
        // to pick up speed.
        player.Run(2, () => driver.Steer(speed: 14));

        // The condition does the driving as well: each time it is asked it steers, checks the car
        // and reports whether the route is done.
        player.RunUntil(
            () =>
            {
                driver.Steer(speed: 14);
                Assert.True(car.rb.Speed > 1 && Tilt(car) < 25, $"Stuck or tipping at {car.SceneObject.Position}");
                return driver.HasArrived;
            },
            seconds: 240);
    }

    [Fact]
    public void A_car_on_its_roof_is_put_back_on_its_wheels_by_a_respawn()
    {
        using var player = new Player(PlayerSetup.Ride.Choosing(Catalogue.Hatchback)).Mounted();
        var car = player.Car;
        player.Do(() => car.SceneObject.Pose = new(car.SceneObject.Position + Vector3.Up * 2, Rotations.Euler(0, 0, 180)));
        player.Run(2);
        // Makes sure that the car is still on its roof, or the respawn would have nothing to
        // prove.
        Assert.True(car.IsOverturned);

        player.Click("Renascer");
        player.Run(2);

        Assert.All(car.Wheels, wheel => Assert.True(wheel.IsGrounded));
    }

    [Fact]
    public void The_pointer_drives_it_in_the_mode_that_is_stored_and_nothing_of_a_motorcycle_is_offered()
    {
        using var player = Driving(Catalogue.Hatchback);
        Assert.False(player.CanClick("Direita"));
        // The mode is changed in the middle of the ride: the button that could not be clicked a
        // moment ago must work two frames later.
        player.Preferences.SetInt(PreferenceKeys.JoystickMode, 0);
        player.Frame(2);

        // The touch lasts as long as the using statement, so the throttle is let go before the
        // steering starts.
        using (player.Touch("Acelerar"))
            player.Run(2);
        using (player.Touch("Direita"))
            player.Run(1);
        Assert.InRange(player.Car.SceneObject.EulerAngles.Y, 20, 90);

        string[] absent = ["Grau", "Drift", "Corte", "Pipoco", "LigaDesliga", "Manobras", "Capacete", "Descer", "Sirene", "SireneCarro"];
        Assert.All(absent, button => Assert.False(player.CanClick(button)));
        player.CheckLayoutAtEverySize();
    }

    [Fact]
    public void The_driver_keeps_his_hands_on_the_wheel_but_for_a_gear_change()
    {
        using var player = Driving(Catalogue.Saloon);
        var arms = player.Find<VehicleProceduralAnimation>();
        player.Press(Key.A, seconds: 1);
        Assert.InRange(Miss(arms.RightHand), 0, 0.02f);

        player.Hold(Key.W);
        player.RunUntil(() => player.Car.IsChangingGear);
        // A quarter of a second into the change the right hand must be at the lever, and 0.4
        // seconds later back on the wheel.
        player.Run(0.25f);
        Assert.InRange(Miss(arms.RightHandGear), 0, 0.02f);

        player.Run(0.4f);
        Assert.InRange(Miss(arms.RightHand), 0, 0.02f);

        static float Miss(TwoBoneConstraint arm) => Vector3.Distance(arm.Tip.Position, arm.Target.Position);
    }

    [Fact]
    public void A_guest_sees_the_suspension_the_boot_the_steering_and_the_needle_and_hears_the_engine()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.Choosing(Catalogue.Saloon));
        var owner = room.Host.Mounted();
        var seen = room.Guests[0].Sees(owner);
        var parts = seen.Require<CarMovingParts>();

        owner.Click("Celular");
        owner.Run(1);
        owner.Click("Suspensao");
        owner.Slide("SuspensaoDianteira", 0.6f);
        owner.Slide("PortaMalas", 30);
        owner.Run(2);
        owner.CheckLayout();
        // Raising only the front tips the nose up, which is a negative turn about X, hence the
        // minus sign.
        Assert.InRange(-Scalar.TurnBetween(0, seen.EulerAngles.X), 3, 5);
        // On flat ground a wheel's centre stands one radius high, so a copy whose wheels ignored
        // the suspension would float or sink.
        Assert.All(parts.Wheels, wheel => Assert.Equal(owner.Car.FrontLeft.Radius, wheel.Position.Y, tolerance: 0.01f));
        // A boot opened by 30 degrees turns the other way about X, and 360 - 30 = 330.
        Assert.Equal(330, seen.Require<SuspensionSystem>().Trunk!.LocalEulerAngles.X, tolerance: 0.5f);

        owner.SpeedUpTo(Speed.FromKmh(80));
        owner.Hold(Key.D);
        owner.Cruise(Speed.FromKmh(80), seconds: 1);
        Assert.Equal(240, seen.Require<Speedometer>().pointers[0].pointer!.LocalEulerAngles.Z, tolerance: 4f);
        Assert.InRange(int.Parse(owner.Find<UIController>().carSpeed!.Text), 77, 82);
        // Measured on the guest's copy against that car's own body, so the turning of the whole
        // car does not count.
        Assert.InRange(Vectors.SignedAngle(seen.Right, parts.Wheels[0].Right, seen.Up), 2, 10);
        Assert.InRange(seen.GetInChildren<LayeredEngineSound>()!.Rpm, 2500, 6200);
    }

    static float Tilt(CarController car) => Vectors.Angle(car.SceneObject.Up, Vector3.Up);

    /// <summary>
    /// Without a suspension the car keeps the one it came with. A new one gets 1.5 seconds to
    /// settle, since callers read the car's height or start swerving straight away.
    /// </summary>
    static Player Driving(int entry, float? suspension = null)
    {
        var player = new Player(PlayerSetup.TestGround.Choosing(entry)).Mounted();
        if (suspension is { } distance)
        {
            player.Find<SuspensionSystem>().SetFrontSuspensionsDistances(distance);
            player.Find<SuspensionSystem>().SetRearSuspensionsDistances(distance);
            player.Run(1.5f);
        }

        return player;
    }
}
