/*
 * Checks that lamps, sirens, headlights, exhaust heat and skid effects look the same to the other
 * peers as to the rider who causes them. Each test opens a Room, lets one rider press keys or
 * click buttons, runs the room for a moment and reads the components of that rider's bike as
 * another peer holds them. Blinking lights make the run times matter, because a check has to fall
 * in the intended lit or dark phase.
 */
using Empina.Content.Screens;
using Empina.Engine.Graphics;
using Empina.Engine.Particles;
using Empina.Game.Common;
using Empina.Game.Effects.EngineSounds;
using Empina.Game.Effects.Exhaust;
using Empina.Game.Effects.Lights;

namespace Empina.Tests.Game.Effects;

public class LampTests
{
    /// <summary>
    /// The first particle system on each side stands for the whole lamp. The values come from the
    /// viewer's copy of the rider's bike, not from the rider's own.
    /// </summary>
    static (bool Left, bool Right, bool Brake) LampsOf(Player rider, Player viewer)
    {
        var lamps = viewer.Sees<PiscaAlertaSetasSystem>(rider);
        return (lamps.particulasEsquerda[0].IsShown, lamps.particulasDireita[0].IsShown, lamps.particulasFreio[0].IsShown);
    }

    [Fact]
    public void A_late_guest_sees_the_hazard_lights_blink_and_a_signal_take_over()
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround);
        var host = room.Host.Mounted();
        host.Click("PiscaAlerta");
        host.Hold(KeyMap.Brake);
        room.Run(0.2f);

        // The guest joins when the lamps are already on, so it has to learn their state on joining
        // instead of from the click.
        var guest = room.Join();
        Assert.Equal((true, true, true), LampsOf(host, guest));
        room.Run(0.45f);
        // Both signals are in their dark phase now, while the brake lamp stays lit because it does
        // not blink.
        Assert.Equal((false, false, true), LampsOf(host, guest));

        host.Release(KeyMap.Brake);
        host.Click("SetaEsquerda");
        room.Run(0.15f);
        Assert.Equal((true, false, false), LampsOf(host, guest));

        host.Press(KeyMap.LeftSignal);
        room.Run(0.15f);
        // Watching for a full second tells a signal that is off from one that is merely between
        // two blinks.
        host.Run(1, () => Assert.Equal((false, false, false), LampsOf(host, guest)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_siren_flashes_on_every_peer_and_sounds_unless_its_index_is_bad(int? badIndex)
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.Choosing(Catalogue.PoliceBike));
        var (own, seen) = (room.Host.Sees<SirenSystem>(room.Host), room.Guests[0].Sees<SirenSystem>(room.Host));
        // A bad index cannot be reached through the button, so it is written straight to the
        // shared values together with the active flag.
        if (badIndex is { } index)
            room.Host.Do(() => (own.selectedSoundIndex.Value, own.sirenActive.Value) = (index, true));
        else
            room.Host.Click("Sirene");

        room.RunUntil(() => seen.light1Source!.Enabled, seconds: 0.3f);
        room.RunUntil(() => seen.light2Source!.Enabled && !seen.light1Source!.Enabled, seconds: 0.4f);
        // FindIndex gives -1 when no sound plays, so a bad index must leave the siren silent while
        // the lamps checked above still flash.
        Assert.Equal(badIndex is null ? own.selectedSoundIndex.Value : -1, Array.FindIndex(seen.sirenSounds, sound => sound.IsPlaying));

        room.Host.Click("Sirene");
        room.Run(0.2f);
        Assert.False(seen.light1Source!.Enabled || seen.light2Source!.Enabled || seen.sirenSounds.Any(sound => sound.IsPlaying));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Only_the_owners_headlight_shines_and_only_at_night(int night)
    {
        using var room = Room.With(guests: 1, PlayerSetup.Ride.Remembering(stored => stored.SetInt(PreferenceKeys.IsNight, night)));
        // Both beams are looked at in the host's scene: its own is lit only when the stored value
        // is 1, the guest's in neither case.
        Assert.Equal((night == 1, false), (Beam(room.Host).Enabled, Beam(room.Guests[0]).Enabled));

        Light Beam(Player rider) => room.Host.Sees<MotorcycleHeadlights>(rider).headlights.Single();
    }

    [Fact]
    public void A_guests_limiter_heats_the_exhaust_for_all_pops_only_when_switched_on_and_cools_again()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var guest = room.Guests[0];
        var seen = room.Host.Sees<ParticleButtonControl>(guest);
        var pipe = seen.targetMaterials[0].renderer;

        guest.Hold(KeyMap.RevLimiter);
        room.Run(1.5f);
        Assert.InRange(pipe.Material.Heat!.Value.Progress, 0.45f, 0.53f);
        // The host's own pipe must stay cold, which would fail if the bikes shared one heated
        // material.
        Assert.Equal(0, room.Host.Sees<ParticleButtonControl>(room.Host).targetMaterials[0].renderer.Material.Heat!.Value.Progress);

        guest.Click("Pipoco");
        room.Run(2.5f);
        room.RunUntil(() => seen.particleTargets[0].system.Count >= 8, seconds: 0.3f);

        guest.Release(KeyMap.RevLimiter);
        room.Run(6.6f);
        // Exact zeros are expected, so cooling has to end at zero and not just come near it or run
        // below it.
        Assert.Equal((0, 0), (seen.currentHeatIntensity, seen.currentHeatProgress));
    }

    [Fact]
    public void Rolling_leaves_no_mark_and_a_drift_is_seen_and_heard_by_all()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var rider = room.Host.Mounted();
        rider.SpeedUpTo(12);
        // No marks may exist before the drift, so that the later count comes from the drift alone.
        Assert.All(room.Everyone, player => Assert.Equal(0, player.Find<SkidMarks>().Laid));

        rider.Hold(KeyMap.Drift, KeyMap.Right);
        room.Run(1.5f);
        Assert.All(room.Everyone, player => Assert.True(player.Find<SkidMarks>().Laid > 10));
        Assert.All(room.Everyone, player => Assert.True(player.Sees<AudioControllerMoto>(rider).driftAudioSource!.IsPlaying));
    }
}
