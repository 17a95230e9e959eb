/*
 * Tests what sets the bicycle apart from the motorcycles: turning pedals, a wheelie without a
 * score, skids and spins, no fuel use and a wheel that is bound by name. Each test mounts a player
 * on the same setup, drives by keys and then measures the bike's body or parts. Only the pedal
 * test needs a room, to compare the rider's view with a guest's.
 */
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Effects.Music;
using Empina.Game.Vehicles.Bicycle;

namespace Empina.Tests.Game.Vehicles;

public class BicycleTests
{
    static readonly PlayerSetup OnTheBicycle = PlayerSetup.TestGround.Choosing(Catalogue.Bicycle);

    [Fact]
    public void The_pedals_go_round_forward_while_it_is_driven_and_a_guest_sees_them_do_so()
    {
        using var room = Room.With(guests: 1, OnTheBicycle);
        var rider = room.Host.Mounted();
        PedalsLogic[] cranks = [.. room.Everyone.Select(viewer => viewer.Sees(rider).GetInChildren<PedalsLogic>()!)];

        rider.Hold(Key.W);
        rider.Run(8);
        // The wheel's speed becomes degrees per second, then the cranks' share of it over 0.2
        // seconds. At 40 rad/s that is 2292 degrees, times 1.5 / 7 is 491, times 0.2 is 98.
        float expected = rider.Bike.deltaAngularVelocity.Value * Scalar.RadiansToDegrees * 1.5f / 7 * 0.2f;
        Assert.All(cranks, crank => Assert.InRange(ForwardTurnOf(crank) / expected, 0.85f, 1.15f));
        Assert.InRange(rider.Bike.rb.Speed, 12, 14.2f);
        Assert.Equal(3, rider.Bike.engineSettings.currentGear);

        rider.Release(Key.W);
        rider.Run(0.5f);
        Assert.All(cranks, crank => Assert.InRange(ForwardTurnOf(crank), -1, 1));

        // Runs the room itself, so the cranks are measured one after the other. The signed angle
        // reaches only 180 degrees either way, so a longer run at speed would come out wrong.
        float ForwardTurnOf(PedalsLogic crank)
        {
            var before = crank.SceneObject.LocalRotation * Vector3.Up;
            room.Run(0.2f);
            return Vectors.SignedAngle(before, crank.SceneObject.LocalRotation * Vector3.Up, Vector3.Right);
        }
    }

    [Theory]
    [InlineData(Key.A, -1)]
    [InlineData(Key.D, 1)]
    public void Its_wheelie_can_be_steered_and_scores_nothing(Key key, float side)
    {
        using var player = new Player(OnTheBicycle).Mounted();
        var rider = new WheelieRider(player) { Foresight = 0.2f };
        player.SpeedUpTo(7);
        rider.Hold(3);

        player.Hold(key);
        Assert.True(rider.Hold(3) >= 3);
        // Multiplying by the side makes a turn to the left positive too, so one range serves both
        // keys.
        Assert.InRange(side * Scalar.TurnBetween(0, player.Bike.SceneObject.EulerAngles.Y), 20, 170);

        player.Release(key);
        rider.Land();
        // The check waits until two seconds after landing, so that a score counted at the end of
        // the wheelie would have been stored.
        player.Run(2);
        Assert.False(player.Preferences.Has(PreferenceKeys.WheelieRecord));
    }

    [Fact]
    public void The_drift_button_skids_it_at_speed_and_spins_it_from_a_standstill()
    {
        using var player = new Player(OnTheBicycle).Mounted();
        var (bike, turned) = (player.Bike, 0f);
        player.SpeedUpTo(12);

        player.Hold(Key.LeftShift, Key.D);
        player.Run(0.8f);
        // The angle between where it moves and where it points, which is what makes it a skid and
        // not a bend.
        Assert.InRange(Vectors.SignedAngle(bike.rb.Velocity.Flat(), bike.SceneObject.Forward.Flat(), Vector3.Up), 15, 90);

        // Shift and D stay down while it slows, so adding W starts the spin from a standstill.
        player.RunUntil(() => bike.rb.Speed < 0.5f);
        var spot = bike.SceneObject.Position;
        player.Hold(Key.W);
        // Adds up the turn frame by frame, because a heading read at the end could not tell one
        // full round from none.
        player.Run(4, () => turned += bike.rb.AngularVelocity.Y * Scalar.RadiansToDegrees * Player.FrameTime);
        Assert.InRange(turned, 360, 1200);
        Assert.InRange(Vector3.Distance(spot, bike.SceneObject.Position), 0, 3);
    }

    [Fact]
    public void It_keeps_the_music_app_and_has_no_engine_to_rev_or_tank_to_empty()
    {
        using var player = new Player(OnTheBicycle).Mounted();
        player.Press(Key.W, seconds: 2);

        Assert.IsType<BikeController>(player.Vehicle);
        Assert.True(player.Find<MusicAppSystem>(includeInactive: true).isEnabled);
        Assert.False(player.CanClick("Corte"));
        Assert.Equal(1, player.Bike.fuel);
    }

    [Fact]
    public void A_wheel_left_out_of_the_geometry_is_found_by_its_name()
    {
        using var player = new Player(OnTheBicycle).Mounted();
        var geometry = player.Bike.motoGeometry;
        var wheel = geometry.rPhysicsWheel;

        // Cleared while the bike is already running, so it must be found again during the ride and
        // not just at the start.
        geometry.rPhysicsWheel = null!;
        player.Run(0.1f);

        Assert.Same(wheel, geometry.rPhysicsWheel);
        Assert.True(player.HasLogged("[BikeController] AutoBind: rPhysicsWheel <- 'R_PhysicsWheel'"));
    }
}
