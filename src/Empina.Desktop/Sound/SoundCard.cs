using Empina.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Empina.Desktop.Sound;

/// <summary>The system's speakers, fed a little ahead of what they have played.</summary>
sealed unsafe class SoundCard : ISpeaker, IDisposable
{
    const int BytesPerPair = 2 * sizeof(float);

    readonly SDL_AudioStream* stream;
    readonly OutputLead lead = new();

    SoundCard(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None where there is no device: the game then runs silent.</summary>
    public static SoundCard? Open() =>
        AudioStreams.Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, channels: 2, Mixer.SampleRate) is var stream && stream != null
            ? new(stream)
            : null;

    public int Appetite(float frameSeconds) =>
        (int)(lead.After(frameSeconds) * Mixer.SampleRate) - SDL_GetAudioStreamQueued(stream) / BytesPerPair;

    public void Play(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => AudioStreams.Close(stream);
}
