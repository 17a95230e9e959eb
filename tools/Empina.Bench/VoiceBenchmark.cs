using Empina.Desktop.Sound;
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
    const double DevicePeriod = AudioStreams.DevicePeriod / 48000.0;

    const int Talks = 40;

    // The codec finds its feet over the first few frames of a talk, and its level wavers meanwhile.
    const double Settling = 0.05;

    // A frame is a tenth longer or shorter than the rate says, and now and then one is held up threefold, as when a vehicle is first
    // modelled or the collector runs.
    const float Unevenness = 0.1f, StallLength = 3, StallsASecond = 0.4f;

    public override void Run()
    {
        foreach (int framesASecond in (int[])[60, 30])
        {
            string rate = framesASecond == 60 ? "" : $"_{framesASecond}fps";
            foreach (bool isSteady in (bool[])[false, true])
            {
                var (heard, mixed, dropouts) = Measure(1f / framesASecond, isSteady);
                string figure = $"voice_mouth_to_ear{rate}{(isSteady ? "_steady" : "")}";
                Print($"{figure}_ms", Quantile(heard, 0.5));
                Print($"{figure}_p95_ms", Quantile(heard, 0.95));
                Print($"{figure}_before_card_ms", Quantile(mixed, 0.5));
                Print($"{figure}_dropouts", dropouts);
            }
        }
    }

    static (List<double> Heard, List<double> Mixed, int Dropouts) Measure(float frameLength, bool isSteady)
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
        foreach (var player in (Player[])[speaker, listener])
            player.RunUntil(() => VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true });
        speaker.RunUntil(() => microphone.IsOpen);
        listener.Do(() => listener.Bike.SceneObject.Position = speaker.Bike.SceneObject.Position + 2 * Vector3.Right);

        double ahead = RealTime(speaker) - RealTime(listener);
        speaker.Do(() => microphone.Talk(Talks, from: App.Current.Clock.RealTime + 1));
        var random = new Random(5);
        for (double end = RealTime(listener) + 3 + 1.7 * Talks; RealTime(listener) < end;)
        {
            float length = isSteady ? frameLength : frameLength * (1 + Unevenness * (2 * random.NextSingle() - 1));
            if (!isSteady && random.Happens(StallsASecond * frameLength))
                length *= StallLength;
            speaker.FrameLength = listener.FrameLength = length;
            listener.Frame();
        }

        float loud = card.Peak;
        List<double> heard = [], mixed = [];
        int dropouts = 0;
        foreach (var (spokenBySpeaker, isLoud) in microphone.Onsets)
        {
            double spoken = spokenBySpeaker - ahead;
            float level = (isLoud ? 1 : TalkingMicrophone.Quiet / TalkingMicrophone.Loud) * loud;
            var (heardAt, mixedAt) = card.FirstAbove(level / 2, spoken, until: spoken + 1)
                ?? throw new DriverException($"A word spoken at {spoken:0.000} s was never heard.");
            heard.Add(1000 * (heardAt - spoken));
            mixed.Add(1000 * (mixedAt - spoken));
            dropouts += card.Dropouts(level / 4, heardAt + Settling, TalkingMicrophone.QuietFor - Settling - 0.02);
        }

        return (heard, mixed, dropouts);
    }

    static double RealTime(Player player) => player.Read(() => (double)App.Current.Clock.RealTime);
}
