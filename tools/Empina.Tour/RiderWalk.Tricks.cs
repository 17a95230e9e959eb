/*
 * Photographs the helmet's controls and then the whole repertoire of tricks. Both methods start a
 * player of their own, so neither depends on what the other leaves behind.
 */
using Empina.Content.Characters.Tricks;
using Empina.Content.Screens;
using Empina.Game.Vehicles.Helmet;
using Empina.Game.Vehicles.Tricks;

namespace Empina.Tour;

// What the rider does with his hands and feet.
public sealed partial class RiderWalk
{
    void WorkTheHelmet()
    {
        var player = Start(PlayerSetup.Ride).Mounted();
        var helmet = player.Find<HelmetController>().SceneObject;
        player.Press(KeyMap.Helmet);
        player.Run(0.2f);
        player.Click("rotcap1");
        player.Run(0.4f);
        Picture(player, "helmet-panel");
        CloseViews(player, "visor", new(helmet.Position, player.Bike.Heading), distance: 0.3f);

        foreach (string button in new[] { "rotcap2", "rotcap3", "remcap1", "remcap2" })
            player.Click(button);
        player.Run(1);
        CloseViews(player, "helmet-open", new(helmet.Position, player.Bike.Heading), distance: 0.3f);
    }

    void DoTricks()
    {
        var player = Start(PlayerSetup.Ride).Mounted();
        var start = player.Bike.SceneObject.Pose;
        // The index is also the number in the name of the trick's button.
        foreach (var (index, design) in Repertoire.All.Index())
        {
            // Back to the same place each time, or the tricks would use up the road one after
            // another.
            player.PutBikeAt(start);
            // The passenger stays once spawned, so later tricks for two find him aboard.
            if (design.IsForPillion && !player.Load.hasPassenger.Value)
                player.Do(player.Load.SpawnPassenger);
            player.Press(KeyMap.Tricks);
            player.Run(0.2f);
            player.Click($"Manobra{index}");

            var wheelie = new WheelieRider(player) { Delay = 0.05f, Foresight = 0.3f };
            player.SpeedUpTo(7);
            // The trick has to be complete within the same second and a half that the wheelie
            // lasts.
            Expect(wheelie.Hold(seconds: 1.5f) >= 1.5f && player.Find<Trick>().progress == 1);
            Picture(player, $"trick-{index}");
            // The point moves with the raised bike, but the rotation is only its heading, so the
            // camera stays level.
            var saddle = new Pose(player.Bike.SceneObject.ToWorld(new(0, 0.5f, -0.3f)), player.Bike.Heading);
            CloseViews(player, $"trick-{index}", saddle, distance: 1.15f);
            // Ends the trick before the front wheel comes down.
            player.Press(KeyMap.Tricks);
            wheelie.Land();
        }
    }
}
