using Empina.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Empina.Desktop.Sound;

/// <summary>
/// The system's default microphone. It is not touched until it is opened, but the game hears of every recording device plugged in
/// meanwhile, for which SDL's sound must be running even when nothing plays.
/// </summary>
sealed unsafe class SystemMicrophone : IMicrophone, IDisposable
{
    readonly bool isWatching = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    SDL_AudioStream* stream;

    public int Arrivals { get; private set; }

    /// <summary>The window's events tell of devices, on the frame's thread.</summary>
    public void NoticeArrival() => Arrivals++;

    public bool Open(int sampleRate)
    {
        Close();
        stream = AudioStreams.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1, sampleRate);
        return stream != null;
    }

    public int Read(Span<float> samples)
    {
        fixed (float* first = samples)
            return stream == null
                ? 0
                : Math.Max(0, SDL_GetAudioStreamData(stream, (nint)first, samples.Length * sizeof(float))) / sizeof(float);
    }

    public void Close()
    {
        if (stream != null)
            AudioStreams.Close(stream);
        stream = null;
    }

    public void Dispose()
    {
        Close();
        if (isWatching)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
