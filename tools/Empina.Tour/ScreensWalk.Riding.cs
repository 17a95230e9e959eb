/*
 * Pictures the screens that belong to a ride: the HUD in town with its jobs, fuel and phone, then
 * the HUDs of several vehicles on the test ground. Town goes on with the game that Play has just
 * sent loading, while Vehicles starts new ones through Ride, which puts each into the shared
 * player field that the helpers act on.
 */
using Empina.Content.Screens;
using Empina.Content.Town.Landmarks;
using Empina.Engine.Ui;
using Empina.Game.World.Jobs;

namespace Empina.Tour;

// The HUD. Only what needs the town is seen there: the test ground is far quicker to draw.
public sealed partial class ScreensWalk
{
    const int PoliceBike = 5, Bicycle = 7, Car = 9;

    void Town()
    {
        player.Mounted();
        ShowInEverySize("hud");
        Visit("AbrirMapa", "map");
        TakeAllJobs();
        // Needs TakeAllJobs first, since index 0 exists only once a delivery has been taken.
        player.JumpTo(player.Find<DeliverySystem>().activeDeliveries[0].NextPlace.Pose);
        Show("hud-at-a-pick-up");

        player.JumpTo(new(Stations.FuelArea.Centre with { Y = Stations.FuelArea.Min.Y + 1 }, Quaternion.Identity));
        player.Do(() => player.Bike.fuel = 0.3f);
        player.ShowPhone(true);
        ShowInEverySize("hud-at-its-fullest");
        player.Click("VoltarApp");
        Open("Premios", "phone-rewards");
        player.ShowPhone(false);

        player.JumpTo(new(Stations.PassengerBay.Centre with { Y = Stations.PassengerBay.Min.Y + 1 }, Quaternion.Identity));
        player.Do(() => player.Bike.fuel = 0);
        Show("out-of-fuel", after: 1);
    }

    void TakeAllJobs()
    {
        player.LookFor("Corridas");
        player.Take(player.ListedRides[0]);
        player.LookFor("Entregas");
        // Index 0 is read anew on each pass and once more after the loop, so the list must still
        // hold an entry when the limit is reached.
        for (int taken = 0; taken < player.Find<DeliverySystem>().maxDeliveriesAtOnce; taken++)
            player.Take(player.ListedDeliveries[0]);
        player.Click(player.ListedDeliveries[0].SceneObject);
        Open("Aceitar", "phone-jobs");
        player.ShowPhone(false);
    }

    void Vehicles()
    {
        Ride(PlayerSetup.TestGround.Choosing(PoliceBike).WithJoystick(false));
        player.MovePointer(player.Find(HudButton.Hazard.Name).Require<Box>().WindowArea.Center);
        Show("hud-with-buttons");
        Settings("ride");
        // Settings went out through "Voltar", so the screen is opened again to reach the layout
        // editor.
        player.Click("Ajustes");
        player.Click("AbaControles");
        Visit("EditarBotoes", "layout-editor");
        Visit("ModoFoto", "photo-mode");
        Visit("Sair", "leaving");
        // Nothing leads back from being on foot; Motorcycle starts a fresh game.
        Open("Descer", "hud-on-foot");

        Motorcycle();
        Ride(PlayerSetup.TestGround.Choosing(Bicycle));
        Show("hud-on-the-bicycle");
        Ride(PlayerSetup.TestGround.Choosing(Car).WithJoystick(false));
        Show("hud-in-a-car");
        Phone();
    }

    void Motorcycle()
    {
        Ride(PlayerSetup.TestGround);
        Open("Capacete", "helmet");
        player.Click("Manobras");
        player.SpeedUpTo(9);
        new WheelieRider(player).Hold(4);
        // No settling time, or the wheelie could be over before the picture.
        Show("tricks-and-score", after: 0);
    }

    void Phone()
    {
        Open("Celular", "phone");
        foreach (var (app, name) in ((string, string)[])[("Musica", "music"), ("Suspensao", "suspension"), ("AppTeclas", "keys")])
        {
            Open(app, $"phone-{name}");
            player.Click("VoltarApp");
        }
    }

    void Ride(PlayerSetup setup)
    {
        // The game before stays open, as the walk disposes of its players only when Play ends.
        player = Start(setup).Mounted();
        player.Run(0.5f);
    }
}
