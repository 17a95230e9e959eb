using Empina.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Empina.Desktop.Sound;

/// <summary>The system's speakers, fed a little ahead of what they have played.</summary>
sealed unsafe class SoundCard : ISpeaker, IDisposable
{
    const int BytesPerPair = 2 * sizeof(float);

    // The lead must outlast the next frame, so it follows the slowest recent one: short on a quick machine, safe on a slow one.
    const float ShortestLead = 0.045f, LongestLead = 0.5f, FramesOfLead = 2.5f, Forgetting = 0.995f;

    // A lone stall counts for no more than this, or every change of scene would leave the sound half a second late.
    const float LongestStall = 0.08f;

    readonly SDL_AudioStream* stream;
    float slowestFrame, previousFrame;

    SoundCard(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None where there is no device: the game then runs silent.</summary>
    public static SoundCard? Open() =>
        AudioStreams.Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, channels: 2, Mixer.SampleRate) is var stream && stream != null
            ? new(stream)
            : null;

    public int Appetite(float frameSeconds)
    {
        float counted = MathF.Min(frameSeconds, Math.Clamp(previousFrame, LongestStall, LongestLead / FramesOfLead));
        (slowestFrame, previousFrame) = (MathF.Max(counted, slowestFrame * Forgetting), frameSeconds);
        float lead = MathF.Max(FramesOfLead * slowestFrame, ShortestLead);
        return (int)(lead * Mixer.SampleRate) - SDL_GetAudioStreamQueued(stream) / BytesPerPair;
    }

    public void Play(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => AudioStreams.Close(stream);
}
