/*
 * Rides each vehicle of the catalogue in a game of its own and photographs it, with extra scenes
 * for some. Play shows the stands first, then loops over the entries: ShowUnderWay gets the
 * vehicle moving, and ShowPedalling or ShowCar goes on from that state with the same player.
 * ShowCar hands over to ShowSuspension once the car has almost stopped.
 */
using Empina.Content.Screens;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Particles;

namespace Empina.Tour;

/// <summary>Every vehicle of the catalogue on its stand and under way, and what is special about the bicycle and the cars.</summary>
public sealed partial class FleetWalk : Walk
{
    protected override void Play()
    {
        ShowOnStands();
        for (int entry = 0; entry < VehicleCatalogue.Entries.Count; entry++)
        {
            // Disposed at the end of each round, so the games do not pile up over the whole
            // catalogue.
            using var player = new Player(PlayerSetup.Ride.Choosing(entry)).Mounted();
            ShowUnderWay(player, isCar: VehicleCatalogue.Entries[entry].Kind == VehicleKind.Car);
            // The Catalogue constants are positions in Entries, so they have to follow if the
            // entries are reordered.
            if (entry == Catalogue.Bicycle)
                ShowPedalling(player);
            else if (entry is Catalogue.Hatchback or Catalogue.Saloon)
                ShowCar(player);
        }

        ShowNightDrive(Start(PlayerSetup.Ride.Choosing(Catalogue.Saloon).ByNight()).Mounted());
    }

    static string NameOf(Player player) => player.Vehicle.SceneObject.Name.Replace(' ', '-');

    void ShowUnderWay(Player player, bool isCar)
    {
        // A car merely cruises, while anything else must keep up a wheelie for at least 2 seconds
        // and is photographed straight out of that hold.
        player.SpeedUpTo(8);
        if (isCar)
            player.Cruise(12, seconds: 1);
        else
            Expect(new WheelieRider(player) { Foresight = 0.25f }.Hold(2) >= 2);

        // The camera stands at (6, 1.4, 3.2) for a car and at (4.5, 1.05, 2.4) for the rest.
        var across = new Vector3(1.5f, 0.35f, 0.8f) * (isCar ? 4 : 3);
        var vehicle = player.Vehicle.SceneObject;
        // Keeps only the position and the heading, so a raised front wheel does not tilt the
        // camera's place. ToLocal then turns that point back into the vehicle's own frame, in
        // which CloseUp takes it.
        var level = new Pose(vehicle.Position, vehicle.EulerAngles.Y);
        CloseUp(player, NameOf(player), vehicle.ToLocal(level * across), at: Vector3.Up * 0.5f);
    }

    void ShowPedalling(Player player)
    {
        new WheelieRider(player).Land();
        player.Hold(KeyMap.Throttle);
        player.Run(1.5f);
        Picture(player, "pedalling");
        // The pictures are 0.12 seconds apart, so they catch the pedals at two points of the turn.
        foreach (string stroke in new[] { "one-stroke", "the-next" })
        {
            CloseUp(player, stroke, from: new(4, 0.6f, 0.4f), at: Vector3.Up * 0.6f);
            player.Run(0.12f);
        }
    }

    void ShowCar(Player player)
    {
        var car = player.Car;
        Picture(player, "chase");
        // Two presses reach the view with the dials, and a third one further down leaves it for
        // the handbrake turn.
        player.Press(KeyMap.Camera);
        player.Press(KeyMap.Camera);
        player.SpeedUpTo(Speed.FromKmh(60));
        Picture(player, "dials-at-60");
        player.Hold(KeyMap.Throttle);
        // The throttle stays held until a gear change begins, and the picture is taken 0.22
        // seconds into it.
        player.RunUntil(() => car.IsChangingGear);
        player.Run(0.22f);
        CloseUp(player, "changing-gear", from: new(1.4f, 1, 1.7f), at: new(-0.2f, 0.55f, 0));
        player.Release(KeyMap.Throttle);

        player.Hold(KeyMap.CarHandbrake, KeyMap.Left);
        player.Run(0.25f);
        Picture(player, "hands-on-the-wheel");
        player.Press(KeyMap.Camera);
        player.Run(0.9f);
        Picture(player, "handbrake-turn");
        Expect(player.Find<SkidMarks>().Laid > 20);
        player.Release(KeyMap.Left);
        // The handbrake stays on until the car has almost stopped, so that ShowSuspension begins
        // with a standing car.
        player.RunUntil(() => car.rb.Speed < 0.1f);
        player.Release(KeyMap.CarHandbrake);
        ShowSuspension(player);
    }

    void ShowSuspension(Player player)
    {
        player.Click("Celular");
        player.Run(1);
        player.Click("Suspensao");
        player.Slide("SuspensaoDianteira", 0.06f);
        player.Slide("SuspensaoTraseira", 0.06f);
        player.Slide("PortaMalas", 70);
        player.Run(1);
        CloseUp(player, "lowered-with-the-boot-open", from: new(-7.5f, 1.2f, -5), at: new(0, 0.4f, -2));
        player.Slide("SuspensaoDianteira", 0.6f);
        player.Slide("SuspensaoTraseira", 0.6f);
        player.Run(1);
        CloseUp(player, "raised", from: new(-8, 0.6f, 3), at: new(0, 0.4f, -1.8f));
    }

    void ShowNightDrive(Player player)
    {
        player.SpeedUpTo(12);
        player.Hold(KeyMap.Brake);
        player.Run(0.2f);
        Picture(player, "braking-by-night");
        player.Press(KeyMap.TailView);
        Picture(player, "tail-view");
        player.Press(KeyMap.FrontView);
        Picture(player, "front-view");
    }
}
