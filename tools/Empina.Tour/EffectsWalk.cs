/*
 * Brings vehicles into states that show an effect, photographs them and checks some by number.
 * Play gives each scenario a game of its own, so keys left held or a phone left open do not reach
 * the next one. ByDay, ByNight and OnThePhone use the riding world, while the guest's view and the
 * recordings take place on the bare test ground.
 */
using Empina.Content.Screens;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Particles;
using Empina.Game.Effects.Exhaust;
using Empina.Game.Vehicles.Ignition;

namespace Empina.Tour;

/// <summary>Lamps, heat, rubber and the key, and a recording of every engine.</summary>
public sealed class EffectsWalk : Walk
{
    protected override void Play()
    {
        ByDay(Start(PlayerSetup.Ride).Mounted());
        ByNight(Start(PlayerSetup.Ride.Choosing(Catalogue.PoliceBike).ByNight()).Mounted());
        OnThePhone(Start(PlayerSetup.Ride.Choosing(Catalogue.Hatchback)).Mounted());
        SkidSeenByAGuest(Room.With(guests: 1, PlayerSetup.TestGround, start: Start));
        // Goes by position in the catalogue, so a new template is recorded without a change here.
        for (int entry = 0; entry < VehicleCatalogue.Templates.Count; entry++)
            Record(Start(PlayerSetup.TestGround.Choosing(entry).WithEars()).Mounted());
    }

    void ByDay(Player player)
    {
        player.Run(2);
        player.Click("LigaDesliga");
        player.Run(0.27f);
        CloseUp(player, "hand-on-the-key", from: new(0.9f, 1.35f, 0.9f), at: new(0, 0.75f, 0.25f));
        player.Run(1);
        Expect(!player.Find<MotoIgnition>().engineOn.Value);
        player.Press(KeyMap.IgnitionByHand);
        player.Run(1.5f);

        // The limiter stays held from here until the heat has been checked, because both the
        // flames and the heat are awaited under it.
        player.Click("Pipoco");
        player.Hold(KeyMap.RevLimiter);
        player.Run(1);
        CloseUp(player, "exhaust-warming", from: new(1.9f, 0.4f, -1.1f), at: new(0, 0.15f, -0.4f));
        player.Run(2);
        var flames = player.Find("Chamas").Require<ParticleEmitter>();
        // The number of flames varies from frame to frame, so this waits for more than 14 at once
        // instead of a fixed time.
        player.RunUntil(() => flames.Count > 14);
        player.Frame(3);
        CloseUp(player, "backfire", from: new(1.9f, 0.4f, -1.6f), at: new(0, 0.15f, -0.6f));
        Expect(player.Find<ParticleButtonControl>().currentHeatProgress == 1);
        player.Release(KeyMap.RevLimiter);

        // The bike has to be moving before it drifts, or it would leave no trail behind it to
        // photograph.
        player.SpeedUpTo(12);
        player.Hold(KeyMap.Drift, KeyMap.Right);
        player.Run(0.7f);
        CloseUp(player, "skid-marks", from: new(2, 3, 4), at: new(0, 0, -3));
        Expect(player.Find<SkidMarks>().Laid > 10);
    }

    void ByNight(Player player)
    {
        player.SpeedUpTo(8);
        Picture(player, "headlight");
        player.Click("SetaEsquerda");
        player.Hold(KeyMap.Brake);
        player.Run(0.2f);
        Picture(player, "signal-and-brake-light");
        player.Release(KeyMap.Brake);
        player.Click("Sirene");
        player.Run(0.2f);
        Picture(player, "siren");
        player.Run(0.35f);
        CloseUp(player, "siren-and-chaser", from: new(-1.6f, 1, 2.4f), at: new(0, 0.5f, 0));
    }

    void SkidSeenByAGuest(Room room)
    {
        // Only the host is given keys, so the marks counted in the guest's scene must come from
        // the host's skid.
        var (host, guest) = (room.Host.Mounted(), room.Guests[0]);
        host.SpeedUpTo(12);
        host.Hold(KeyMap.Handbrake);
        // Running the room, not the host alone, gives the guest time to see the skid too.
        room.Run(0.6f);
        host.Release(KeyMap.Handbrake);
        room.Run(0.2f);
        CloseUp(guest, guest.Sees(host), "skid-marks-seen-by-a-guest", from: new(2.5f, 3, 3), at: new(0, 0, -3));
        Expect(guest.Find<SkidMarks>().Laid > 10);
    }

    void OnThePhone(Player player)
    {
        player.ShowPhone(true);
        player.Click("Musica");
        player.Click("Tocar");
        Show(player, "music-app", after: 8);
    }

    void Record(Player player)
    {
        // About 23 seconds are heard: 3 idling, 13 on the throttle, 2 braking, 2 on the limiter
        // and 3 more to settle.
        var heard = player.Listen(() =>
        {
            player.Run(3);
            player.Press(KeyMap.Throttle, seconds: 13);
            player.Press(KeyMap.Brake, seconds: 2);
            player.Press(KeyMap.RevLimiter, seconds: 2);
            player.Run(3);
        });
        // Fails a vehicle whose recording is all but silent.
        Expect(heard.Loudness > 0.01f);
        // The file is named after the vehicle, so two vehicles of one name would share a file.
        heard.SaveAsWave(Path.Combine(Folder, $"{player.Sees(player).Name.Replace(' ', '-')}.wav"));
    }
}
