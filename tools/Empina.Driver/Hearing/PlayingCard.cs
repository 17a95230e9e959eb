using Empina.Engine.Audio;

namespace Empina.Driver.Hearing;

/// <summary>
/// A sound card fed as the desktop game feeds one, a lead ahead, which plays on as the frames pass: it counts the frames that it
/// outlasted, each of which a listener would hear as a gap.
/// </summary>
public sealed class PlayingCard : ISpeaker
{
    // What the device takes from the queue at a time, ahead of playing it, as the desktop asks of it.
    const float DevicePeriod = 0.01f;

    readonly OutputLead lead = new();
    float queued;

    public int DryFrames { get; private set; }

    public int Appetite(float frameSeconds)
    {
        if (queued < frameSeconds + DevicePeriod)
            DryFrames++;
        queued = MathF.Max(queued - frameSeconds, 0);
        return (int)((lead.After(frameSeconds) - queued) * Mixer.SampleRate);
    }

    public void Play(ReadOnlySpan<float> samples) => queued += samples.Length / 2f / Mixer.SampleRate;
}
