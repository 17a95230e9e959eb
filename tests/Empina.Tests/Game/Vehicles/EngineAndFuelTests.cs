/*
 * Checks gearbox, rev limiter and fuel on a mounted bike by reading its engine settings and fuel
 * level while keys are held. Each test sets up its own state, and the fuel tests write the level
 * directly so that a tank runs dry in seconds.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;

namespace Empina.Tests.Game.Vehicles;

public class EngineAndFuelTests
{
    [Fact]
    public void Gears_go_up_under_throttle_and_down_only_without_it()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var engine = player.Bike.engineSettings;
        int gear = 1;

        player.Hold(Key.W);
        player.Run(20, () =>
        {
            // Runs at each step against the gear of the step before: from third, only third or
            // fourth passes. A drop or a skipped gear fails at once, because the variable is moved
            // on after the check.
            Assert.InRange(engine.currentGear, gear, gear + 1);
            Assert.InRange(engine.currentRPM, engine.idleRPM, engine.maxRPM);
            gear = engine.currentGear;
        });
        Assert.Equal(engine.numOfGears, gear);

        player.Release(Key.W);
        player.Stop();
        player.Run(5);
        Assert.Equal((1, engine.idleRPM), (engine.currentGear, engine.currentRPM));
    }

    [Fact]
    public void The_rev_limiter_button_screams_the_engine_and_moves_nothing()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var engine = player.Bike.engineSettings;

        player.Hold(KeyMap.RevLimiter);
        player.Run(1.5f);

        Assert.InRange(engine.currentRPM, engine.maxRPM, engine.maxRPM + 200);
        Assert.Equal(1, engine.currentGear);
        Assert.InRange(engine.currentSpeed, 0, 0.01f);
    }

    [Fact]
    public void A_full_tank_lasts_1980_seconds_whatever_the_rider_does()
    {
        // The engine stops with a hundredth of a tank left. A tank filled to last 12 s more is ridden dry.
        const float TankLasts = 1980, Reserve = 0.01f, Left = 12;
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var bike = player.Bike;
        // Comes to 0.016. The usable 0.99 of a tank burns at 0.0005 a second, so the 0.006 above
        // the reserve lasts 12 s.
        player.Do(() => bike.fuel = Reserve + (1 - Reserve) * Left / TankLasts);
        float start = player.App.Clock.Time;

        // Standing still, a press of L and full throttle follow one another within the same 12 s,
        // so a burn rate that depended on any of them would shift the end.
        player.Run(3);
        player.Press(Key.L, seconds: 2);
        player.Hold(Key.W);
        player.RunUntil(() => bike.isOutOfFuel, seconds: 2 * Left);

        Assert.Equal(Left, player.App.Clock.Time - start, tolerance: 0.1f);
    }

    [Fact]
    public void An_empty_tank_stops_the_drive_until_it_is_filled()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var bike = player.Bike;
        // One unit of the consumption rate above the minimum lasts a second, which the checks at
        // 0.9 s and 1.1 s bracket.
        bike.fuel = bike.minFuelToRun + bike.fuelConsumptionRate;

        player.Run(0.9f);
        Assert.False(bike.isOutOfFuel);
        player.Run(0.2f);
        player.Press(Key.W, seconds: 1);
        Assert.True(bike.isOutOfFuel && bike.rb.Speed < 0.01f);

        player.Do(bike.RefuelFull);
        player.SpeedUpTo(29);
    }
}
