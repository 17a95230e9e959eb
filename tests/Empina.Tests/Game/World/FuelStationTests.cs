/*
 * Plays the fuel panel at the pumps through a mounted player: what a fill costs, how the panel
 * holds and frees the bike, and what the station's methods answer away from it. Each test builds
 * its own player with RideWith, which stores the balance in the setup, then reads the panel, the
 * bike and the stored balance. JobTests borrows the Pumps pose.
 */
using Empina.Content.Screens;
using Empina.Content.Town.Landmarks;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.World.Fuel;

namespace Empina.Tests.Game.World;

public sealed class FuelStationTests
{
    /// <summary>
    /// Heading 90 faces +X, so a bike that starts to the left of this pose rides straight in and
    /// leaves past FuelArea.Max.X.
    /// </summary>
    internal static readonly Pose Pumps = new(Stations.FuelArea.Centre + Vector3.Down, heading: 90);

    static Player RideWith(float money) =>
        new Player(PlayerSetup.Ride.Remembering(stored => stored.SetFloat(PreferenceKeys.Money, money))).Mounted();

    /// <summary>
    /// Half a tank costs 500: a purse of 500 ends at 0 with the tank at 1, while 499 is one short
    /// and leaves both as they were.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 1, "Moto abastecida com sucesso!")]
    [InlineData(499, 499, 0.5f, "Dinheiro insuficiente!")]
    public void Half_a_tank_costs_500_once_and_only_if_the_purse_covers_it(float money, float left, float fuel, string message)
    {
        using var player = RideWith(money);
        player.JumpTo(Pumps);
        player.Bike.fuel = 0.5f;
        player.Frame();
        Assert.True(player.Sees(MoneyText.Of(500)));

        // The point is measured before the first click, so the second lands there even if the
        // button has gone.
        var button = player.FindControl("Abastecer").Require<Box>().WindowArea.Center;
        player.ClickAt(button);
        player.ClickAt(button);
        Assert.Equal(left, player.Preferences.Balance);
        Assert.Equal(fuel, player.Bike.fuel, tolerance: 0.001f);
        Assert.True(player.Sees(message));
        player.Run(3.1f);
        Assert.False(player.Sees(message) || player.CanClick("Abastecer"));
    }

    [Fact]
    public void The_panel_holds_a_bike_that_rides_in_and_once_closed_lets_it_ride_out()
    {
        using var player = RideWith(0);
        player.JumpTo(Pumps with { Position = Pumps.Position + Vector3.Left * 18 });
        // The throttle stays down until the bike is out, so the panel holds it against a steady
        // pull.
        player.Hold(KeyMap.Throttle);
        player.RunUntil(() => player.CanClick("Abastecer"));
        var (stopped, wheel) = (player.Bike.SceneObject.Position, player.Bike.rWheelRb.SceneObject.Position);
        player.Run(5);
        Assert.True(Vector3.Distance(stopped, player.Bike.SceneObject.Position) < 0.01f);
        // The wheel has a body of its own, and a still bike would not prove that it is still.
        Assert.True(Vector3.Distance(wheel, player.Bike.rWheelRb.SceneObject.Position) < 0.01f);

        player.Press(KeyMap.Leave);
        player.Run(2, () => Assert.False(player.CanClick("Abastecer") || player.CanClick("ConfirmarSaida")));
        player.Release(KeyMap.Throttle);
        // An Up.Y above 0.9 allows a lean of about 25 degrees.
        Assert.True(player.Bike.SceneObject.Position.X > Stations.FuelArea.Max.X && player.Bike.SceneObject.Up.Y > 0.9f);

        player.JumpTo(Pumps);
        Assert.True(player.CanClick("Abastecer"));
    }

    [Fact]
    public void Closing_the_panel_does_not_set_going_a_bike_whose_rider_has_fallen()
    {
        using var player = RideWith(0);
        player.JumpTo(Pumps);
        player.Do(() => RagdollController.Owner!.IsRagdollActive = true);
        player.Click("SairDoPosto");
        player.Frame(2);
        Assert.False(player.Bike.Enabled);

        // The bike comes back by itself later, and gaining speed shows it can really be ridden.
        player.RunUntil(() => player.Bike.Enabled);
        player.SpeedUpTo(3);
    }

    [Fact]
    public void Away_from_the_station_money_buys_nothing_and_an_empty_tank_raises_the_notice()
    {
        using var player = RideWith(5000);
        var station = player.Find<WorkshopAndFuelStation>();
        // Called directly, because the panel's button is out of reach here.
        player.Do(station.AbastecerAnuncio);
        player.Frame();
        Assert.True(player.Sees("Você precisa estar no posto."));

        player.Bike.fuel = 0;
        player.Run(0.1f);
        player.Do(station.AbastecerDinheiro);
        Assert.True(player.Bike.isOutOfFuel && player.CanClick("SocorroAnuncio"));
        Assert.Equal((5000, 0), (player.Preferences.Balance, MathF.Round(station.fuelImage!.FillAmount, 2)));
    }
}
