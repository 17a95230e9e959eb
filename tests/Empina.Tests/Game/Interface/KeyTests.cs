/*
 * Checks that keys do what they are listed for and nothing else, each time by pressing a key that
 * must have no such effect and one that must. The voice test needs a joined channel, since
 * otherwise the microphone question could be missing for another reason.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Game.Session.Voice;

namespace Empina.Tests.Game.Interface;

public sealed class KeyTests
{
    [Fact]
    public void The_rev_limiter_in_a_room_screams_the_engine_and_leaves_the_microphone_alone()
    {
        using var games = new OnlineGames();
        var rider = games.Host(PlayerSetup.TestGround.WithSettings("\"pushToTalkEnabled\":true")).Mounted();
        rider.RunUntil(() => VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true });
        var engine = rider.Bike.engineSettings;

        rider.Hold(KeyMap.RevLimiter);
        rider.Run(1.5f);
        // The limiter holds the engine at its top: at least the maximum, and at most 200 above it.
        Assert.InRange(engine.currentRPM, engine.maxRPM, engine.maxRPM + 200);
        Assert.False(rider.CanClick("PermitirMicrofone"), "The limiter asked for the microphone");

        rider.Release(KeyMap.RevLimiter);
        rider.Press(KeyMap.OtherVoice);
        // Shows that the question can appear here, which gives the earlier check that it did not
        // its meaning.
        Assert.True(rider.CanClick("PermitirMicrofone"));
    }

    [Fact]
    public void Only_the_listed_fall_key_knocks_the_rider_off_and_no_side_button_of_the_mouse_does()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        player.Press(Key.MouseBack);
        player.Press(Key.MouseForward);
        player.Run(0.5f);
        Assert.False(player.Rider.IsRagdollActive);

        player.Press(KeyMap.Phone);
        player.Run(0.6f);
        player.Click("AppTeclas");
        // The key's name is taken from the key map, so the list on the phone and the working key
        // cannot drift apart.
        Assert.True(player.Sees("Cair da moto") && player.Sees(KeyMap.NameOf(KeyMap.Fall)));
        player.Press(Key.Escape);
        player.Run(0.4f);

        player.Press(KeyMap.Fall);
        Assert.True(player.Rider.IsRagdollActive);
    }
}
