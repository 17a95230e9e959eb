/*
 * Loads the bike, scrapes its tail, walks, takes a passenger and falls off, all with one player
 * started at medium difficulty. The steps hand the bike on to each other, so their order counts:
 * TakePassenger ends with the front wheel still up, passenger and bag aboard, and Loop pulls on
 * from there until the rider falls.
 */
using Empina.Content.Screens;
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Plan;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.Vehicles.Wheelie;

namespace Empina.Tour;

// What the rider carries, and the ways he leaves the bike.
public sealed partial class RiderWalk
{
    void CarryAndFall()
    {
        var player = Start(PlayerSetup.Ride.AtDifficulty(NivelController.Medium)).Mounted();
        player.Do(() => player.Load.SetBagState(true));
        CloseViews(player, "bag");
        player.Do(() => player.Load.SetBagState(false));

        ScrapeTheTail(player);
        WalkAbout(player);
        TakePassenger(player);
        Loop(player);
    }

    void ScrapeTheTail(Player player)
    {
        var scraper = player.Find<TriggerDeactivateMultiple>();
        var wheelie = new WheelieRider(player) { Delay = 0.1f, Foresight = 0.3f, Aim = 62 };
        player.SpeedUpTo(7);
        // The wheelie is held a tenth of a second at a time until the first part has come off its
        // parent. Expecting more than zero on each pass makes a dropped wheelie fail the walk
        // instead of looping for ever.
        while (scraper.objectsToDeactivate[0]!.Parent is not null)
            Expect(wheelie.Hold(seconds: 0.1f) > 0);
        wheelie.Hold(seconds: 0.1f);
        Picture(player, "scrape");
        CloseViews(player, "scrape", new(scraper.SceneObject.Position + Vector3.Up * 0.8f, player.Bike.Heading));
        wheelie.Land();
        player.Stop();
    }

    void WalkAbout(Player player)
    {
        var walker = player.WalkerOf(player);
        player.Press(KeyMap.GetOff);
        player.Run(1);
        Picture(player, "got-off");

        player.Hold(KeyMap.Throttle);
        player.Run(1.2f);
        CloseViews(player, "walking", walker.Pose * new Pose(Vector3.Up * 0.9f));
        player.Hold(KeyMap.Run, KeyMap.Right);
        player.Run(1.2f);
        Picture(player, "running");
        CloseViews(player, "running", walker.Pose * new Pose(Vector3.Up * 0.9f));
        player.Release(KeyMap.Throttle, KeyMap.Run, KeyMap.Right);
        // The key that got him off also puts him back on, which TakePassenger needs.
        player.Press(KeyMap.GetOff);
    }

    void TakePassenger(Player player)
    {
        player.PutBikeAt(new(Stations.PassengerBay.Centre with { Y = 0.4f }, heading: 120));
        Picture(player, "station");
        player.Click("PegarGarupa");
        player.Press(KeyMap.Respawn);
        player.SpeedUpTo(7);
        CloseViews(player, "pillion");

        // Bag and passenger together, the heaviest load, must still allow a wheelie of two
        // seconds.
        player.Do(() => player.Load.SetBagState(true));
        Expect(new WheelieRider(player) { Delay = 0.1f, Foresight = 0.3f }.Hold(seconds: 2) >= 2);
        CloseViews(player, "pillion-wheelie");
    }

    void Loop(Player player)
    {
        var rider = player.Rider;
        // The wheelie was never landed, and its rider may have left the brake down, which would
        // work against the fall.
        player.Release(KeyMap.Brake);
        player.Hold(KeyMap.Throttle, KeyMap.Wheelie);
        player.RunUntil(() => rider.IsRagdollActive);
        player.Release(KeyMap.Throttle, KeyMap.Wheelie);
        player.Run(0.6f);
        Picture(player, "falling");
        player.Run(1.2f);
        Picture(player, "fallen");
        // Centred on the fallen body, with the first spawn's rotation, as the bike's own heading
        // may be anything by now.
        CloseViews(player, "fallen", new(rider.RagdollRoot.Position + Vector3.Up * 0.4f, TownPlan.Spawns[0].Rotation));

        player.RunUntil(() => !rider.IsRagdollActive, seconds: 7);
        player.Run(0.6f);
        Picture(player, "flash");
        player.Run(1);
        // An up axis above 0.99 is within about 8 degrees of upright.
        Expect(!rider.IsRagdollActive && player.Bike.SceneObject.Up.Y > 0.99f);
        Picture(player, "back-on");
    }
}
