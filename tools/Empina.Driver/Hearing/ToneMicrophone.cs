using Empina.Engine.Audio;

namespace Empina.Driver.Hearing;

/// <summary>
/// A microphone into which someone hums without end, at the pace of the game's own clock. One that is not plugged in will not open
/// until it is.
/// </summary>
public sealed class ToneMicrophone(bool isPluggedIn = true) : IMicrophone
{
    public const float Pitch = 440;

    int sampleRate;
    long given;

    public bool IsPluggedIn { get; private set; } = isPluggedIn;

    public bool IsOpen { get; private set; }

    public int Arrivals { get; private set; }

    long Recorded => (long)((double)App.Current.Clock.RealTime * sampleRate);

    /// <summary>As a headset is plugged in: the system tells the game that a device has come.</summary>
    public void PlugIn() => (IsPluggedIn, Arrivals) = (true, Arrivals + 1);

    public bool Open(int sampleRate)
    {
        this.sampleRate = sampleRate;
        given = Recorded;
        return IsOpen = IsPluggedIn;
    }

    public int Read(Span<float> samples)
    {
        int count = IsOpen ? (int)Math.Min(samples.Length, Recorded - given) : 0;
        for (int i = 0; i < count; i++)
            samples[i] = 0.4f * (float)Math.Sin(Math.Tau * Pitch * given++ / sampleRate);
        return count;
    }

    public void Close() => IsOpen = false;
}

public static class Speaking
{
    /// <summary>The same start, on a device with this microphone, such as one that is not plugged in.</summary>
    public static PlayerSetup WithMicrophone(this PlayerSetup setup, IMicrophone microphone) =>
        setup with { Outside = platform => setup.Outside(platform) with { Microphone = microphone } };
}
