/*
 * Takes delivery and passenger jobs from the phone's lists through to payment, and checks the
 * town's job data, the filling of the board, the limits on jobs in hand, saving, vehicles without
 * a tank, the town's other copy and a second player online. TakeBothKinds accepts one job of each
 * kind and DoBothKinds finishes them through Step. A job must be picked up before it can be
 * delivered, because its NextPlace is first the pick-up and then the drop-off.
 */
using Empina.Content.Town;
using Empina.Engine.Storage;
using Empina.Game.Common;
using Empina.Game.World;
using Empina.Game.World.Jobs;

namespace Empina.Tests.Game.World;

public sealed class JobTests
{
    static Pose Pumps => FuelStationTests.Pumps;

    static Player Ride() => new Player(PlayerSetup.Ride).Mounted();

    /// <summary>
    /// NextPlace is read at the moment of the call, so the same helper serves both legs of a job.
    /// </summary>
    static void Step(Player player, Job job, string button)
    {
        player.JumpTo(job.NextPlace.Pose);
        player.Click(button);
    }

    static Job[] TakeBothKinds(Player player)
    {
        player.LookFor("Entregas");
        var delivery = player.Take(player.ListedDeliveries[0]);
        player.LookFor("Corridas");
        var ride = player.Take(player.ListedRides[0]);
        player.ShowPhone(false);
        return [delivery, ride];
    }

    static void DoBothKinds(Player player, Job[] jobs)
    {
        foreach (var job in jobs)
        {
            Step(player, job, "Pegar");
            Step(player, job, "Entregar");
        }

        // The sum is compared with the whole balance, so the player must start with nothing and
        // have earned nothing else.
        Assert.Equal(jobs[0].payment + jobs[1].payment, player.Preferences.Balance);
    }

    [Fact]
    public void Every_job_in_town_is_worth_taking_and_no_place_serves_both_parcels_and_passengers()
    {
        using var player = Ride();
        var (parcels, rides) = (player.Find<DeliverySystem>(), player.Find<MotoTaxiSystem>());
        Check(parcels.deliveryTypes!, parcels.valuePerMeter);
        Check(rides.motoTaxiTypes!, rides.valuePerMeter);
        // Each place of a delivery, at either end, must lie more than 12 m from each place of a
        // ride.
        Assert.All(PlacesOf(parcels.deliveryTypes!), shop =>
            Assert.All(PlacesOf(rides.motoTaxiTypes!), stop => Assert.True(Vector3.Distance(shop.Position, stop.Position) > 12)));

        // Tries every pick-up with every drop-off of a type, by straight-line distance times the
        // rate. At a rate of 1, a pair 100 m apart would pay 100 and fail the lower bound of 150.
        static void Check(JobType[] types, float rate) => Assert.All(types, type =>
        {
            Assert.True(type is { PickUps.Length: > 0, DropOffs.Length: >= 3 }, $"{type.name} has too few places.");
            foreach (var start in type.PickUps!)
                Assert.All(type.DropOffs!, end => Assert.InRange(Vector3.Distance(start!.Position, end!.Position) * rate, 150, 600));
        });

        // A place that several types share is compared once.
        static SceneObject[] PlacesOf(JobType[] types) => [.. types.SelectMany(type => type.PickUps!.Concat(type.DropOffs!)).Distinct()!];
    }

    [Fact]
    public void A_fill_tops_the_board_up_from_the_nearest_pick_up_and_gives_up_on_types_without_places()
    {
        using var player = Ride();
        var board = player.Find<DeliverySystem>();
        // At a rate of 1, the trip from near to end pays 300 - 50 = 250, while one from far would
        // pay 100, so the pay also tells which pick-up was chosen.
        var (far, near, end) = (Place(200), Place(50), Place(300));
        board.valuePerMeter = 1;
        // The first type has no pick-up and the second only a null drop-off, so neither can yield
        // a job and the fill has to end with an empty board.
        board.deliveryTypes = [new(null, "Vazio", [], [end]), new(null, "Nulo", [near], [null])];
        player.LookFor("Entregas");
        Assert.Empty(player.ListedDeliveries);

        // The nulls among the valid places must be passed over, not spoil the type.
        board.deliveryTypes = [.. board.deliveryTypes, new(null, "Carta", [null, far, near], [null, end])];
        player.LookFor("Entregas");
        Assert.Equal(15, player.ListedDeliveries.Count);
        Assert.All(player.ListedDeliveries, job =>
            Assert.Equal((near, MoneyText.Of(250)), (job.getPackagePoint, job.deliveryPayment!.Text)));
        Assert.Equal(0, player.ListedDeliveries[^1].SceneObject.SiblingIndex);

        player.Take(player.ListedDeliveries[0]);
        // With one of the 15 taken, a new search lists 14 and does not bring the list back to 15.
        player.LookFor("Entregas");
        Assert.Equal(14, player.ListedDeliveries.Count);

        SceneObject Place(float metres) =>
            player.Read(() => player.Scene.Add("Lugar", player.Bike.SceneObject.Position + Vector3.Forward * metres));
    }

    [Fact]
    public void Four_deliveries_and_a_ride_fit_in_hand_and_those_at_one_door_are_offered_in_turn()
    {
        using var player = Ride();
        var (board, bike) = (player.Find<DeliverySystem>(), player.Bike.SceneObject.Require<DeliveryController>());
        // With a single type left, the nearest pick-up is the same for every delivery, which is
        // why one jump below serves all four.
        board.deliveryTypes = [board.deliveryTypes![0]];
        player.LookFor("Corridas");
        player.Take(player.ListedRides[0]);
        // The second ride is refused while the first is in hand.
        player.Take(player.ListedRides[0]);
        Assert.True(player.Sees("Termine sua corrida"));

        player.LookFor("Entregas");
        // Four are accepted, and the fifth try raises the notice and leaves its offer open.
        for (int i = 0; i < 5; i++)
            player.Take(player.ListedDeliveries[0]);
        Assert.Equal(4, board.activeDeliveries.Count);
        Assert.True(player.Sees("No máximo 4") && player.CanClick("Aceitar"));
        player.CheckLayoutAtEverySize();

        // Copied, because activeDeliveries loses a job with each drop-off, while the loops and the
        // final sum need all four.
        DeliveryManager[] jobs = [.. board.activeDeliveries];
        player.JumpTo(jobs[0].NextPlace.Pose);
        foreach (var _ in jobs)
        {
            player.Click("Pegar");
            // Gives the next job at the same door time to offer its button.
            player.Run(0.2f);
        }

        Assert.All(jobs, job => Assert.True(job.isDelivering));
        Assert.False(player.CanClick("Pegar") || player.CanClick("Entregar"));
        foreach (var _ in jobs)
        {
            // Checked before each drop-off: the flag has to stay set until the last delivery is
            // done, not fall with the first.
            Assert.True(bike.isOnDelivery.Value);
            Step(player, board.activeDeliveries[0], "Entregar");
            Assert.False(board.limiteMaximo!.IsSwitchedOn);
        }

        Assert.False(bike.isOnDelivery.Value);
        // The ride taken at the start is never finished, so only the deliveries count.
        Assert.Equal(jobs.Sum(job => job.payment), player.Preferences.Balance, tolerance: 0.01f);
    }

    [Fact]
    public void A_ride_carries_its_passenger_pays_once_for_a_double_click_and_the_pay_outlasts_a_kill()
    {
        // Both players get this same folder, so what the first one saves is what the second one
        // loads.
        var disk = new MemoryFolder();
        using var player = new Player(PlayerSetup.Ride with { Outside = platform => platform with { Data = disk } }).Mounted();
        var bike = player.Bike.SceneObject.Require<DeliveryController>();
        player.LookFor("Corridas");
        var ride = player.Take(player.ListedRides[0]);
        Step(player, ride, "Pegar");
        Assert.True(bike.hasPassenger.Value);

        player.JumpTo(ride.NextPlace.Pose);
        var buttons = player.Find<DeliveryButtonsController>();
        // Calling the method twice stands for a double click, and works even if the first call
        // takes the button away.
        player.Do(buttons.deliverPackage);
        player.Do(buttons.deliverPackage);
        player.Run(1);
        Assert.False(bike.hasPassenger.Value || player.Find<MotoTaxiSystem>().HasActiveRide());

        // The first player has not been disposed yet, so the pay must already be on the disk
        // without an orderly exit.
        using var afterKill = new Player(PlayerSetup.Stage(_ => { }) with { Outside = platform => platform with { Data = disk } });
        Assert.Equal(ride.payment, afterKill.Preferences.Balance);
    }

    [Theory]
    [InlineData(Catalogue.Bicycle)]
    [InlineData(Catalogue.Hatchback)]
    public void A_vehicle_without_a_tank_does_both_kinds_of_job_and_passes_the_pumps(int vehicle)
    {
        using var player = new Player(PlayerSetup.Ride.Choosing(vehicle)).Mounted();
        DoBothKinds(player, TakeBothKinds(player));
        player.JumpTo(Pumps);
        // The gauge is looked up among inactive objects too, since it is expected to be hidden.
        Assert.False(player.CanClick("Abastecer") || player.Find("Tanque", includeInactive: true).IsActive);
    }

    [Fact]
    public void Jobs_in_hand_and_the_pumps_come_along_to_the_other_copy_of_the_town()
    {
        using var player = Ride();
        var jobs = TakeBothKinds(player);
        var before = Distances();

        player.Do(player.Find<TeleportToOtherSide>().TeleportOther);
        player.Run(2);
        // Without this count, two empty arrays would pass as equal distances.
        Assert.Equal(2, before.Length);
        Assert.Equal(before, Distances(), (one, other) => MathF.Abs(one - other) < 1);
        DoBothKinds(player, jobs);
        // Pumps is given for the first copy of the town, and the other map's pose carries it over.
        player.JumpTo(player.Find(TownScene.OtherMap).Pose * Pumps);
        Assert.True(player.CanClick("Abastecer"));

        float[] Distances() => [.. player.Scene.FindAll<DeliveryDistance>().Select(label => label.distance)];
    }

    [Fact]
    public void Another_players_bike_in_my_marker_or_at_the_pumps_offers_me_nothing()
    {
        using var room = Room.With(guests: 1);
        var (me, other) = (room.Host.Mounted(), room.Guests[0]);
        me.LookFor("Entregas");
        var marker = me.Take(me.ListedDeliveries[0]).NextPlace.Pose;
        me.ShowPhone(false);

        other.JumpTo(marker);
        room.Run(1);
        // Shows that the guest's bike really stands at the marker on the host's side; otherwise
        // the missing button would prove nothing.
        Assert.True(Vector3.Distance(me.Sees(other).Position, marker.Position) < 2);
        Assert.False(me.CanClick("Pegar") || other.CanClick("Pegar"));

        other.JumpTo(Pumps);
        room.Run(1);
        Assert.Equal((false, true), (me.CanClick("Abastecer"), other.CanClick("Abastecer")));
    }
}
