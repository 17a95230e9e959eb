using Empina.Engine.Audio;
using Empina.Game.Session.Voice;

namespace Empina.Bench;

/// <summary>
/// How long a word takes from one player's mouth to another's ears, through the whole of the real path: the microphone's device, the
/// speaker's game, the services on this machine, the listener's game and its sound card. Each talk begins after a silence and turns
/// loud halfway, and both onsets are timed, on the manual clock, from the sample at which they were spoken to the first heard.
/// </summary>
sealed class VoiceBenchmark : Benchmark
{
    // What SDL holds on either side with the buffer that the desktop asks of it.
    const double DevicePeriod = 1024.0 / 48000;

    const int Talks = 20;

    public override void Run()
    {
        foreach (int framesASecond in (int[])[60, 30])
        {
            var (heard, mixed) = Measure(1f / framesASecond);
            string rate = framesASecond == 60 ? "" : $"_{framesASecond}fps";
            Print($"voice_mouth_to_ear{rate}_ms", Quantile(heard, 0.5));
            Print($"voice_mouth_to_ear{rate}_p95_ms", Quantile(heard, 0.95));
            Print($"voice_mouth_to_mix{rate}_ms", Quantile(mixed, 0.5));
        }
    }

    static (List<double> Heard, List<double> Mixed) Measure(float frameLength)
    {
        var (microphone, card) = (new TalkingMicrophone(DevicePeriod), new ModelSoundCard(DevicePeriod));
        using var games = new OnlineGames();
        var allowed = PlayerSetup.TestGround.Remembering(stored => stored.SetInt(MicrophoneQuestion.AnswerKey, 1));
        var speaker = games.Host(allowed.WithSettings("\"pushToTalkEnabled\":false").WithMicrophone(microphone));
        var listener = games.Join(speaker, PlayerSetup.TestGround with
        {
            Outside = platform => PlayerSetup.TestGround.Outside(platform) with { Speaker = card },
        });
        listener.App.Mixer.SetLevel(AudioGroup.Effects.Parameter, -80);
        speaker.FrameLength = listener.FrameLength = frameLength;
        foreach (var player in (Player[])[speaker, listener])
            player.RunUntil(() => VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true });
        speaker.RunUntil(() => microphone.IsOpen);
        listener.Do(() => listener.Bike.SceneObject.Position = speaker.Bike.SceneObject.Position + 2 * Vector3.Right);

        double ahead = speaker.Read(() => (double)App.Current.Clock.RealTime) - listener.Read(() => (double)App.Current.Clock.RealTime);
        speaker.Do(() => microphone.Talk(Talks, from: App.Current.Clock.RealTime + 1));
        listener.Run(3 + 1.7f * Talks);

        float loud = card.Peak;
        List<double> heard = [], mixed = [];
        foreach (var (spokenBySpeaker, isLoud) in microphone.Onsets)
        {
            double spoken = spokenBySpeaker - ahead;
            float level = isLoud ? 0.5f * loud : 0.4f * TalkingMicrophone.Quiet / TalkingMicrophone.Loud * loud;
            var (heardAt, mixedAt) = card.FirstAbove(level, spoken, until: spoken + 1)
                ?? throw new DriverException($"A word spoken at {spoken:0.000} s was never heard.");
            heard.Add(1000 * (heardAt - spoken));
            mixed.Add(1000 * (mixedAt - spoken));
        }

        return (heard, mixed);
    }
}
