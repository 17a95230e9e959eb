using Empina.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Empina.Desktop.Sound;

/// <summary>The system's default microphone. It is not touched until it is opened.</summary>
sealed unsafe class SystemMicrophone : IMicrophone
{
    SDL_AudioStream* stream;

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
}
