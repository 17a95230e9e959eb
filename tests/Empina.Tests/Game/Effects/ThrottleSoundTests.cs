/*
 * Checks which inputs make an engine sound as if under load, and on whose bike. One test opens the
 * throttle of each two-wheeler by key, mouse, finger and wheelie button and asks every peer's copy
 * through SoundsPulling, which hides the different kinds of engine sound. The others use the
 * step-through, whose sound has a readable state, to show that riders do not rev each other's
 * bikes and that other keys, or keys pressed on foot, leave it idling. Open hands back a
 * disposable, so the end of a using block lets the throttle go.
 */
using Empina.Content.Screens;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Effects.EngineSounds;
using static Empina.Game.Effects.EngineSounds.SimpleEngineSound;

namespace Empina.Tests.Game.Effects;

/// <summary>Whose hand, and which, an engine's sound obeys.</summary>
public class ThrottleSoundTests
{
    /// <summary>
    /// Each value selects a branch of Open, where Key falls to the default, and the test walks
    /// through the values with Enum.GetValues. A new value without its own case would therefore
    /// silently test the throttle key again.
    /// </summary>
    public enum Hand
    {
        Key,
        Mouse,
        Finger,

        /// <summary>In button mode, the wheelie's button opens the throttle too.</summary>
        Wheelie,
    }

    /// <summary>
    /// Each row says whether the rider has got off, which key is held and the state expected. The
    /// limiter key appears twice because it must work from the saddle and do nothing on foot.
    /// </summary>
    public static TheoryData<bool, Key, EngineState> KeysBesideTheStepThrough => new()
    {
        { false, KeyMap.Throttle, EngineState.Accelerating },
        { false, KeyMap.RevLimiter, EngineState.Limiter },
        { false, KeyMap.Handbrake, EngineState.Idle },
        { false, KeyMap.Drift, EngineState.Idle },
        { true, KeyMap.Run, EngineState.Idle },
        { true, KeyMap.RevLimiter, EngineState.Idle },
    };

    /// <summary>
    /// Index runs before the filter, so the number kept is the position in the whole catalogue,
    /// which Choosing expects. Numbering after the cars were dropped would pick the wrong vehicles.
    /// </summary>
    public static TheoryData<int, bool> TwoWheelersByEitherControls =>
        [
            .. VehicleCatalogue.Entries.Index()
                .Where(entry => entry.Item.Kind != VehicleKind.Car)
                .SelectMany(entry => (bool[])[true, false], (entry, byJoystick) => (entry.Index, byJoystick)),
        ];

    [Theory]
    [MemberData(nameof(TwoWheelersByEitherControls))]
    public void Every_way_of_opening_the_throttle_is_heard_on_every_peer(int entry, bool byJoystick)
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.Choosing(entry).WithJoystick(byJoystick));
        var host = room.Host.Mounted();
        // The wheelie button is left out under the joystick because it opens the throttle only in
        // button mode.
        Assert.All(Enum.GetValues<Hand>().Where(hand => hand != Hand.Wheelie || !byJoystick), hand =>
        {
            // Disposal at the end of this block is what releases the throttle, so the quiet check
            // has to stay outside it.
            using (Open(host, hand))
            {
                room.Run(0.5f);
                Assert.All(room.Everyone, viewer => Assert.True(SoundsPulling(viewer.Sees(host)), $"{hand}"));
            }

            // A second is given for the load sound to end. It also makes the next way of opening
            // the throttle start from a closed one, since all of them share this room.
            room.Run(1);
            Assert.All(room.Everyone, viewer => Assert.False(SoundsPulling(viewer.Sees(host)), $"{hand}, let go"));
        });
    }

    [Fact]
    public void Each_step_through_follows_its_own_rider_on_every_peer()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.Choosing(Catalogue.StepThrough));
        var (host, guest) = (room.Host.Mounted(), room.Guests[0]);

        host.Hold(KeyMap.Throttle);
        room.Run(0.5f);
        Assert.All(room.Everyone, viewer =>
        {
            Assert.Equal(EngineState.Accelerating, viewer.Sees<SimpleEngineSound>(host).state);
            Assert.Equal(EngineState.Idle, viewer.Sees<SimpleEngineSound>(guest).state);
        });

        host.Release(KeyMap.Throttle);
        guest.Hold(KeyMap.Throttle);
        room.Run(0.5f);
        Assert.All(room.Everyone, viewer =>
        {
            // Half a second after release the engine may still be winding down, so the check only
            // rules out acceleration and does not demand idle.
            Assert.NotEqual(EngineState.Accelerating, viewer.Sees<SimpleEngineSound>(host).state);
            Assert.Equal(EngineState.Accelerating, viewer.Sees<SimpleEngineSound>(guest).state);
        });
    }

    [Theory]
    [MemberData(nameof(KeysBesideTheStepThrough))]
    public void Only_its_riders_throttle_and_limiter_rev_the_step_through(bool onFoot, Key key, EngineState heard)
    {
        using var player = new Player(PlayerSetup.TestGround.Choosing(Catalogue.StepThrough)).Mounted();
        if (onFoot)
            player.Press(KeyMap.GetOff);
        // The two seconds let the engine settle before the key is held, so a state left over from
        // starting or getting off is not mistaken for the key's effect.
        player.Run(2);

        player.Hold(key);
        player.Run(0.5f);
        Assert.Equal(heard, player.Sees<SimpleEngineSound>(player).state);
    }

    /// <summary>Whether the bike's engine sound, of whichever kind, plays the engine under load.</summary>
    static bool SoundsPulling(SceneObject bike) =>
        bike.GetInChildren<LayeredEngineSound>() is { } layers ? layers.IsGasPressed
        : bike.GetInChildren<AudioControllerMoto>() is { } clips ? clips.state is AudioControllerMoto.EngineState.Accelerating
        : bike.GetInChildren<SimpleEngineSound>() is { } loop ? loop.state is EngineState.Accelerating
        : bike.GetInChildren<AudioSystem>()?.acelerando is { IsPlaying: true };

    /// <summary>Holds the throttle until disposed.</summary>
    static IDisposable Open(Player player, Hand hand)
    {
        switch (hand)
        {
            case Hand.Mouse:
                // The pointer has to be over the button before the mouse button goes down, or the
                // press would land elsewhere. The centre of the visible area is used so that the
                // point lies on the part that can be seen.
                player.MovePointer(player.FindControl("Acelerar").Require<Box>().VisibleArea.Center);
                player.Hold(Key.MouseLeft);
                return new Letting(() => player.Release(Key.MouseLeft));
            case Hand.Finger:
                // The touch is already a disposable, so it needs no wrapper.
                return player.Touch("Acelerar");
            case Hand.Wheelie:
                player.Hold(KeyMap.Wheelie);
                return new Letting(() => player.Release(KeyMap.Wheelie));
            default:
                player.Hold(KeyMap.Throttle);
                return new Letting(() => player.Release(KeyMap.Throttle));
        }
    }

    sealed class Letting(Action go) : IDisposable
    {
        public void Dispose() => go();
    }
}
