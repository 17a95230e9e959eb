/*
 * Tests voice chat by what the listener really hears. The speaker hosts with push to talk on and a
 * microphone that gives a steady tone; Heard places the listener to the speaker's right, waits and
 * returns a recording, whose pitch, loudness and sides are then checked. Each test begins before
 * the microphone has been allowed, so it has to click the permission first.
 */
using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Game.Session.Players;
using Empina.Game.Session.Voice;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Tests.Game.Session;

public sealed class VoiceChatTests : IDisposable
{
    readonly OnlineGames games = new();
    readonly Player speaker, listener;

    public VoiceChatTests()
    {
        speaker = games.Host(PlayerSetup.TestGround.WithSettings("\"pushToTalkEnabled\":true"));
        listener = games.Join(speaker, PlayerSetup.TestGround.WithEars());
        // Turned down so that the recordings hold the voice and not the vehicles; several checks
        // expect a peak of exactly zero.
        listener.App.Mixer.SetLevel(AudioGroup.Effects.Parameter, -80);
        listener.RunUntil(() => VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true });
    }

    bool IsMicrophoneOpen => ((ToneMicrophone)speaker.App.Platform.Microphone!).IsOpen;

    public void Dispose() => games.Dispose();

    [Fact]
    public void The_microphone_opens_after_a_yes_and_is_heard_only_while_pushed_and_near()
    {
        speaker.Hold(Key.V);
        // Pushing the key before the yes must neither be heard nor open the device.
        Assert.Equal((0, false), (Heard(metres: 2).Peak, IsMicrophoneOpen));

        speaker.Click("PermitirMicrofone");
        var (close, farther) = (Heard(metres: 2), Heard(metres: 10));
        Assert.Equal(ToneMicrophone.Pitch, close.StrongestFrequency, 5.0);
        // Loudness falls off with distance: 2 m / 10 m = 0.2.
        Assert.Equal(0.2, farther.Loudness / close.Loudness, 0.03);
        Assert.True(farther.LeftLoudness > 1.5f * farther.RightLoudness);
        Assert.True(listener.Sees<MotoController>(speaker).NamePlate!.Require<Verified>().voiceIcon!.IsActive);
        Assert.InRange(Heard(metres: 36).Peak, 0, 1e-5f);

        speaker.Release(Key.V);
        Assert.Equal(0, Heard(metres: 2).Peak);
        Assert.False(listener.Sees<MotoController>(speaker).isSpeakingVoice.Value);

        using (speaker.Touch("Voz"))
            Assert.True(Heard(metres: 2).Loudness > 0.1f);
    }

    [Fact]
    public void The_settings_choose_an_open_microphone_a_volume_and_silence()
    {
        speaker.Do(() => VoiceAudioHandler.SetVoiceSettings(enabled: true, volume: 1, pttEnabled: false));
        speaker.Frame();
        speaker.Click("PermitirMicrofone");
        float full = Heard(metres: 2).Loudness;

        listener.Do(() => VoiceAudioHandler.SetVoiceSettings(enabled: true, volume: 0.5f, pttEnabled: true));
        // Half volume is far less than half as loud: -25 dB is a ratio of about 0.056, where a
        // plain halving would give -6 dB.
        Assert.Equal(-25, 20 * MathF.Log10(Heard(metres: 2).Loudness / full), 1.0);

        speaker.Click("Voz");
        Assert.Equal(0, Heard(metres: 2).Peak);
        // Switched back on, so that the silence checked next comes from the listener's own setting
        // alone.
        speaker.Click("Voz");
        listener.Do(() => VoiceAudioHandler.SetVoiceSettings(enabled: false, volume: 1, pttEnabled: true));
        Assert.Equal(0, Heard(metres: 2).Peak);

        speaker.Press(Key.Tab);
        speaker.Click("UsarMicrofone");
        Assert.False(IsMicrophoneOpen);
    }

    [Fact]
    public void A_voice_is_heard_from_where_its_rider_is_whatever_its_packets_claim()
    {
        speaker.Do(() => VoiceAudioHandler.SetVoiceSettings(enabled: true, volume: 1, pttEnabled: false));
        speaker.Frame();
        speaker.Click("PermitirMicrofone");
        float near = Heard(metres: 2).Loudness;

        // A changed game that speaks from 30 m away and says it is right beside the listener.
        speaker.Do(() =>
        {
            var mouth = VoiceAudioHandler.LocalPlayerInstance!.SceneObject;
            // Otherwise the mouth would be carried back to the speaker's bike and the false
            // position would not last.
            mouth.Require<FollowsLocalPlayer>().Enabled = false;
            mouth.Position = speaker.Bike.SceneObject.Position + 30 * Vector3.Right;
        });
        var far = Heard(metres: 30);
        // From 30 m the share should be near 2 / 30, about 0.07. A voice placed where the packets
        // say would be at least as loud as the near one.
        Assert.InRange(far.Loudness, 0.01f * near, 0.3f * near);
    }

    /// <summary>With the speaker so far to the listener's left.</summary>
    Recording Heard(float metres)
    {
        listener.Do(() => listener.Bike.SceneObject.Position = speaker.Bike.SceneObject.Position + metres * Vector3.Right);
        listener.Run(0.6f);
        return listener.Listen(0.4f);
    }
}
