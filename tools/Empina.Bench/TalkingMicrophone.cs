using Empina.Engine.Audio;

namespace Empina.Bench;

/// <summary>
/// Silence, and then a number of talks, each a quiet hum that turns loud halfway through and stops. Like a sound card's recording
/// device, it hands over what it has heard a period at a time.
/// </summary>
sealed class TalkingMicrophone(double periodSeconds) : IMicrophone
{
    public const float Quiet = 0.05f, Loud = 0.4f;

    /// <summary>In seconds, and as long loud.</summary>
    public const double QuietFor = 0.4;

    const float Pitch = 440;
    const double LoudFor = QuietFor, TalkEvery = 1.6;

    // Each talk begins this much later than the last but one. The golden ratio spreads the beginnings evenly over the frame, the
    // codec's frame and the device's period, which a talk every so many frames would always meet in the same way.
    const double Spread = 0.1;

    int sampleRate;
    long given;
    long[] talks = [];

    public int Arrivals => 0;

    public bool IsOpen { get; private set; }

    /// <summary>When each talk begins, and when it turns loud, in seconds of the speaker's real time.</summary>
    public IEnumerable<(double Onset, bool IsLoud)> Onsets => talks.SelectMany(start => new[]
    {
        (start / (double)sampleRate, false),
        ((start + Samples(QuietFor)) / (double)sampleRate, true),
    });

    public void Talk(int times, double from)
    {
        double golden = (1 + Math.Sqrt(5)) / 2;
        talks = [.. Enumerable.Range(0, times).Select(talk => Samples(from + talk * TalkEvery + talk * golden % 1 * Spread))];
    }

    public bool Open(int sampleRate)
    {
        this.sampleRate = sampleRate;
        given = Recorded;
        return IsOpen = true;
    }

    public int Read(Span<float> samples)
    {
        int count = (int)Math.Clamp(Recorded - given, 0, samples.Length);
        for (int i = 0; i < count; i++)
            samples[i] = Sample(given++);
        return count;
    }

    public void Close() => IsOpen = false;

    long Recorded
    {
        get
        {
            double heard = Math.Floor(App.Current.Clock.RealTime / periodSeconds) * periodSeconds;
            return (long)(heard * sampleRate);
        }
    }

    long Samples(double seconds) => (long)Math.Round(seconds * sampleRate);

    float Sample(long at)
    {
        int talk = Array.FindLastIndex(talks, start => start <= at);
        long into = talk < 0 ? long.MaxValue : at - talks[talk];
        float level = into < Samples(QuietFor) ? Quiet : into < Samples(QuietFor + LoudFor) ? Loud : 0;
        return level * MathF.Sin(MathF.Tau * Pitch * (at % sampleRate) / sampleRate);
    }
}
