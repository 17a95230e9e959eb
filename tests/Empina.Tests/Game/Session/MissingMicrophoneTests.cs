/*
 * Follows a player who has allowed the microphone but has none, up to the moment a headset is
 * plugged in. The constructor hosts a room with the unplugged device and brings in a guest with
 * ears. The single test then works the speaker's panel step by step, each step starting from the
 * state the last one left, and ends by listening through the guest.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Session.Voice;

namespace Empina.Tests.Game.Session;

public sealed class MissingMicrophoneTests : IDisposable
{
    readonly OnlineGames games = new();
    readonly ToneMicrophone headset = new(isPluggedIn: false);
    readonly Player speaker, listener;

    public MissingMicrophoneTests()
    {
        // A stored 1 counts as a yes already given, so nothing but the missing device keeps the
        // microphone shut.
        var allowed = PlayerSetup.TestGround.Remembering(stored => stored.SetInt(MicrophoneQuestion.AnswerKey, 1));
        speaker = games.Host(allowed.WithMicrophone(headset));
        listener = games.Join(speaker, PlayerSetup.TestGround.WithEars());
        speaker.RunUntil(() => VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true });
        speaker.Frame();
    }

    bool IsSwitchOn => speaker.FindControl("UsarMicrofone").Require<Toggle>().Value;

    bool IsTold => speaker.Sees(MicrophoneQuestion.NoMicrophone);

    bool DoesButtonShowMicrophone => speaker.Find<VoiceChatUI>() is var button && button.buttonImage!.Sprite == button.spriteAtivo;

    public void Dispose() => games.Dispose();

    [Fact]
    public void Without_a_microphone_the_switch_is_off_the_player_is_told_and_a_headset_plugged_in_later_is_used()
    {
        speaker.Press(Key.Tab);
        Assert.Equal((false, true, false), (IsSwitchOn, IsTold, DoesButtonShowMicrophone));
        speaker.Run(6);
        Assert.False(IsTold);

        // The first notice has gone by now, so the one seen after this click is new; the switch
        // stays off and the stored yes survives.
        speaker.Click("UsarMicrofone");
        speaker.Frame();
        Assert.Equal((false, true, true), (IsSwitchOn, IsTold, MicrophoneQuestion.IsGranted(speaker.Preferences)));
        speaker.Run(6);
        Assert.False(IsTold);

        headset.PlugIn();
        speaker.Frame(2);
        Assert.Equal((true, true, false, true), (IsSwitchOn, headset.IsOpen, IsTold, DoesButtonShowMicrophone));
        speaker.Press(Key.Tab);
        speaker.Hold(Key.V);
        Assert.Equal(ToneMicrophone.Pitch, HeardFromTwoMetres().StrongestFrequency, 5.0);
    }

    Recording HeardFromTwoMetres()
    {
        listener.Do(() => listener.Bike.SceneObject.Position = speaker.Bike.SceneObject.Position + 2 * Vector3.Right);
        listener.Run(0.6f);
        return listener.Listen(0.4f);
    }
}
