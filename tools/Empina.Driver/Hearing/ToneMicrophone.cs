using Empina.Engine.Audio;

namespace Empina.Driver.Hearing;

/// <summary>A microphone into which someone hums without end, at the pace of the game's own clock.</summary>
public sealed class ToneMicrophone : IMicrophone
{
    public const float Pitch = 440;

    int sampleRate;
    long given;

    public bool IsOpen { get; private set; }

    long Recorded => (long)((double)App.Current.Clock.RealTime * sampleRate);

    public bool Open(int sampleRate)
    {
        this.sampleRate = sampleRate;
        given = Recorded;
        return IsOpen = true;
    }

    public int Read(Span<float> samples)
    {
        int count = (int)Math.Min(samples.Length, Recorded - given);
        for (int i = 0; i < count; i++)
            samples[i] = 0.4f * (float)Math.Sin(Math.Tau * Pitch * given++ / sampleRate);
        return count;
    }

    public void Close() => IsOpen = false;
}
