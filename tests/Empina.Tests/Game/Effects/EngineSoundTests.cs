/*
 * Tests what the engine sounds do by playing the game through simulated players and then recording
 * what a player hears or reading a sound component's state. Single-player cases build a Player
 * directly. Networked cases open a Room, act on one peer and check the copy of that bike on the
 * others. Time passes only when Run, RunUntil or Listen is called, so each key press needs a run
 * after it before its effect can be measured. The last test needs no player and inspects the
 * samples of the looping clips.
 */
using Empina.Content.Screens;
using Empina.Content.Sounds;
using Empina.Content.Sounds.Engines;
using Empina.Content.Sounds.Music;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Game.Effects.EngineSounds;
using Empina.Game.Vehicles.Ignition;
using static Empina.Game.Effects.EngineSounds.AudioControllerMoto;

namespace Empina.Tests.Game.Effects;

public class EngineSoundTests
{
    [Theory]
    [InlineData(Catalogue.Street)]
    [InlineData(Catalogue.StepThrough)]
    [InlineData(Catalogue.Sports)]
    [InlineData(Catalogue.ThreeWheeler)]
    public void Each_kind_of_engine_sound_idles_and_is_higher_and_louder_under_throttle(int entry)
    {
        using var player = new Player(PlayerSetup.TestGround.Choosing(entry).WithEars()).Mounted();
        // Two seconds without throttle come first, so that the recording holds a settled idle and
        // not the starter. Both recordings last 0.7 seconds, which keeps their loudness and pitch
        // comparable.
        player.Run(2);
        var idling = player.Listen(0.7f);
        player.Hold(KeyMap.Throttle);
        player.Run(1.1f);
        var pulling = player.Listen(0.7f);

        Assert.True(idling.Loudness > 0.03f);
        Assert.True(pulling.Loudness > 1.2f * idling.Loudness);
        Assert.True(pulling.Pitch > 2 * idling.Pitch, $"{idling.Pitch} Hz, then {pulling.Pitch} Hz");
    }

    [Fact]
    public void No_vehicle_pulls_away_unheard_by_a_guest()
    {
        for (int entry = 0; entry < VehicleCatalogue.Templates.Count; entry++)
        {
            using var room = Room.With(guests: 0, PlayerSetup.TestGround.Choosing(entry));
            var guest = room.Join(setup => setup.Choosing(Catalogue.Street).WithEars());
            // Pressing the ignition key stops the guest's own engine, so what its ears record
            // afterwards can only come from the host's vehicle. The loop opens a fresh room for
            // each catalogue entry, and the failure message names the vehicle.
            guest.Press(KeyMap.Ignition);
            room.Run(1);
            room.Host.Hold(KeyMap.Throttle);
            Assert.True(guest.Listen(0.7f).Loudness > 0.01f, VehicleCatalogue.Templates[entry].Name);
        }
    }

    [Fact]
    public void Walking_does_not_rev_the_parked_bike()
    {
        using var player = new Player(PlayerSetup.TestGround.Choosing(Catalogue.StepThrough)).Mounted();
        player.Press(KeyMap.GetOff);
        player.Run(2);
        // The throttle key is pressed after getting off, when it must no longer reach the bike
        // that was left running.
        player.Hold(KeyMap.Throttle);
        player.Run(0.5f);
        Assert.Equal(SimpleEngineSound.EngineState.Idle, player.Find<SimpleEngineSound>().state);
    }

    [Fact]
    public void A_layered_engine_sounds_the_note_of_its_speed()
    {
        using var player = new Player(PlayerSetup.Stage(scene => scene.Add("Engine").Add(EngineClips.Four.NewLayeredSound())).WithEars());
        var engine = player.Find<LayeredEngineSound>();
        // Gas and speed are set by hand on a bare component with no vehicle around it, so nothing
        // else moves the rpm between recordings.
        engine.IsGasPressed = true;
        foreach (float rpm in (float[])[6000, 8000, 12000])
        {
            engine.Rpm = rpm;
            player.Run(0.6f);

            // A four fires twice a turn; the pipe may favour an overtone of that.
            float overtone = player.Listen(0.7f).StrongestFrequency / (rpm / 30);
            // At 6000 rpm the firing note is 6000 / 30 = 200 Hz, so a strongest frequency of 400
            // Hz gives an overtone of 2 and passes. The lower bound of 1 makes a note below the
            // firing rate fail: 100 Hz gives 0.5, which is compared with 1. The tolerance is
            // relative to the firing note, 6 Hz at 6000 rpm and 12 Hz at 12000.
            Assert.Equal(MathF.Max(1, MathF.Round(overtone)), overtone, tolerance: 0.03);
        }
    }

    [Fact]
    public void The_last_gear_stays_on_the_limiter_until_the_throttle_is_let_go()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var sound = player.Find<AudioControllerMoto>();
        player.Hold(KeyMap.Throttle);
        player.RunUntil(() => sound.state == EngineState.Cutting, seconds: 14);
        // The check is handed to Run so that it holds during the whole second; a limiter that
        // dropped out and came back would pass a single look at the end.
        player.Run(1, () => Assert.Equal(EngineState.Cutting, sound.state));

        player.Release(KeyMap.Throttle);
        // Decelerating is a passing state on the way to idle, so it is awaited first and with a
        // short limit.
        player.RunUntil(() => sound.state == EngineState.Decelerating, seconds: 0.1f);
        player.RunUntil(() => sound.state == EngineState.Idle, seconds: 3);
    }

    [Fact]
    public void With_the_key_turned_off_there_is_no_drive_and_no_sound_on_any_peer()
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround.WithEars());
        var guest = room.Join();

        // Both turn the key while the starter still runs.
        room.Host.Press(KeyMap.Ignition);
        guest.Press(KeyMap.IgnitionByHand);
        room.Run(1);
        guest.Hold(KeyMap.Throttle, KeyMap.RevLimiter);
        // Peak must be exactly zero, which is stricter than a low loudness: one stray sample on
        // either peer fails the test, even with throttle and limiter held.
        Assert.All(room.Everyone, player => Assert.Equal(0, player.Listen(1.5f).Peak));
        Assert.True(guest.Bike.rb.Speed < 0.05f);

        // Only the limiter is released. The throttle stays held through the click, so the speed
        // reached afterwards shows that the drive came back with the engine.
        guest.Release(KeyMap.RevLimiter);
        guest.Click("LigaDesliga");
        room.Run(1.5f);
        // The value is read from the host's copy of the guest's bike, which shows that the restart
        // crossed the network.
        Assert.True(room.Host.Sees<MotoIgnition>(guest).engineOn.Value);
        Assert.True(guest.Bike.rb.Speed > 2);
        Assert.True(room.Host.Listen(0.3f).Loudness > 0.005f);
    }

    [Fact]
    public void A_guest_hears_the_hosts_engine_from_its_side_and_fainter_with_distance()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.WithEars());
        var guest = room.Guests[0];
        guest.Press(KeyMap.Ignition);
        room.Host.Hold(KeyMap.RevLimiter);
        room.Run(1);

        // The tuple is evaluated from left to right, so the near recording is finished before the
        // bike is moved away to the other side.
        var (near, far) = (HeardFrom(metresRight: 8), HeardFrom(metresRight: -40));
        Assert.True(near.RightLoudness > 2 * near.LeftLoudness);
        Assert.True(far.LeftLoudness > 2 * far.RightLoudness);
        // With loudness falling as one over distance, the expected ratio is 8 / 40 = 0.2, the
        // middle of this range.
        Assert.InRange(far.Loudness / near.Loudness, 0.1f, 0.3f);

        Recording HeardFrom(float metresRight)
        {
            var ears = Camera.MainOf(guest.Scene)!.SceneObject;
            // The host moves its own bike, and the guest gets the new place over the network,
            // hence the run before listening. The offset follows the guest camera's right-hand
            // direction, so a negative distance means left; the height is fixed so that the
            // camera's own height does not lift the bike.
            room.Host.Do(() => room.Host.Bike.SceneObject.Position = (ears.Position + ears.Right * metresRight) with { Y = 0.4f });
            room.Run(0.6f);
            return guest.Listen(0.5f);
        }
    }

    [Theory]
    [InlineData(Catalogue.ThreeWheeler)]
    [InlineData(Catalogue.Bicycle)]
    public void A_spin_on_the_spot_is_heard_on_every_peer(int entry)
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.Choosing(entry));
        var host = room.Host.Mounted();
        host.Hold(KeyMap.Drift);
        room.Run(0.5f);
        Assert.All(room.Everyone, viewer => Assert.True(viewer.Sees<AudioSystem>(host).zerinhoSound!.IsPlaying));
    }

    [Fact]
    public void No_loop_jumps_at_its_seam()
    {
        EngineClips[] engines = [EngineClips.Single, EngineClips.Car];
        AudioClip[] loops =
        [
            Sfx.Skid, Sfx.Scrape, Sfx.Siren, Sfx.Yelp, Sfx.Brake, Sfx.Burnout, Sfx.Horn, Tunes.Menu.Clip,
            .. engines.SelectMany(engine => (AudioClip[])[engine.Idle, engine.Pull, engine.Limiter, engine.Layers[3].Pulling]),
        ];
        Assert.All(loops, loop =>
        {
            float[] samples = loop.Samples.ToArray();
            // Sorting the jumps between neighbouring samples gives each loop its own yardstick,
            // since a noisy clip steps further than a smooth one. With 1000 samples there are 999
            // steps, and the limit is the one at index 999 * 99 / 100 = 989.
            float[] steps = [.. samples.Zip(samples.Skip(1), (before, after) => MathF.Abs(after - before)).Order()];
            // When a clip loops, its first sample follows its last, so that jump may be no larger
            // than the 99th percentile of the jumps inside the clip.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steps[steps.Length * 99 / 100], loop.Name);
        });
    }
}
