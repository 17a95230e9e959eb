/*
 * Earns money with a delivery and a passenger ride, spends some at the pumps and then runs the
 * tank dry. The player and the courier are shared by the steps: LookIntoWallet must come first
 * because it starts the game, and the courier is made once the player is mounted. Refuel can only
 * pay because both jobs have paid before it.
 */
using Empina.Content.Screens;
using Empina.Game.Common;
using Empina.Game.World.Jobs;

namespace Empina.Tour;

/// <summary>From an empty purse through a delivery and a ride to a full tank, by the keys and along the streets.</summary>
public sealed class JobsWalk : Walk
{
    Player player = null!;
    Courier courier = null!;

    protected override void Play()
    {
        LookIntoWallet();
        player.Click("Jogar");
        player.Mounted().Run(1);
        courier = new(player);
        // What was done in the wallet must leave the purse empty, so that all later money comes
        // from the jobs.
        Expect(player.Preferences.Balance == 0);
        Show(player, "no-money", after: 0);

        var delivery = Choose("Entregas", () => player.ListedDeliveries);
        // The map is read after the delivery has been taken and before it is ridden.
        ReadBigMap();
        Do(delivery, "parcel");
        Do(Choose("Corridas", () => player.ListedRides), "passenger");
        Refuel();
        RunDry();
    }

    void LookIntoWallet()
    {
        player = Start(PlayerSetup.Menu);
        player.Run(1);
        player.Click("Carteira");
        player.Run(0.3f);
        player.Click("PegarBrinde");
        player.Click("TrocarDiamantes");
        Show(player, "wallet", after: 0.6f);
        player.Click("PainelCarteira/Fechar");
    }

    /// <summary>
    /// Takes a function instead of a list, so that the jobs are read only after LookFor has opened
    /// the tab.
    /// </summary>
    Job Choose(string tab, Func<IEnumerable<Job>> listed)
    {
        player.LookFor(tab);
        var job = courier.Easiest(listed());
        player.Click(job.SceneObject);
        Show(player, $"board-{tab.ToLowerInvariant()}", after: 0);
        player.Press(KeyMap.Use);
        player.ShowPhone(false);
        return job;
    }

    void ReadBigMap()
    {
        player.Run(1);
        // Kept to compare with the view after the map has been closed again.
        var street = Look(player);
        player.Press(KeyMap.Map);
        Show(player, "big-map", after: 0);
        player.Click("GirarMapa");
        player.Slide("Zoom", 0.6f);
        Picture(player, "big-map-north-up");
        player.Slide("Zoom", 2);
        Picture(player, "big-map-close");
        player.Press(KeyMap.Map);

        // The idling rider moves a few pixels in a hundred; a map left open, or a world left undrawn, would change nearly all.
        Expect(Look(player).DifferenceFrom(street) < 0.1f);
    }

    void Do(Job job, string cargo)
    {
        // Read before the ride, so the check further down sees exactly this job's payment and
        // would also notice money lost on the way.
        float before = player.Preferences.Balance;
        Picture(player, $"{cargo}-afar");
        // The picture is taken by a callback during the ride, and RideTo returns when the job can
        // be acted on with the use key.
        courier.RideTo(job, "Pegar", () => Picture(player, $"{cargo}-ahead"));
        Show(player, $"{cargo}-pick-up", after: 0);
        player.Press(KeyMap.Use);

        courier.RideTo(job, "Entregar", () => Picture(player, $"{cargo}-on-board"));
        player.Press(KeyMap.Use);
        player.Run(0.6f);
        Expect(player.Preferences.Balance == before + job.payment);
        Picture(player, $"{cargo}-paid");
    }

    void Refuel()
    {
        courier.RideToPumps();
        Show(player, "station", after: 0.3f);

        float before = player.Preferences.Balance;
        player.Press(KeyMap.Use);
        player.Run(0.6f);
        // Both halves are needed: the first shows that the fuel was paid for, the second that the
        // tank was filled.
        Expect(player.Preferences.Balance < before && player.Bike.fuel > 0.99f);
        Picture(player, "refuelled");
    }

    void RunDry()
    {
        // Three seconds at a speed of 4 take the bike some 12 units away from the pumps before its
        // tank is emptied.
        player.Cruise(speed: 4, seconds: 3);
        player.Stop();
        player.Do(() => player.Bike.fuel = 0);
        Show(player, "out-of-fuel", after: 1);
    }
}
