using SDL;
using static SDL.SDL3;

namespace Empina.Desktop.Sound;

/// <summary>Streams of floats to and from a device. SDL converts them to whatever the device speaks.</summary>
public static unsafe class AudioStreams
{
    /// <summary>
    /// What a device holds of its own, in its frames: 10 ms at 48 kHz. A voice waits for it at both ends, and SDL's own choice is
    /// twice as long.
    /// </summary>
    public const int DevicePeriod = 480;

    /// <summary>A running stream, or null when there is no such device.</summary>
    public static SDL_AudioStream* Open(SDL_AudioDeviceID device, int channels, int sampleRate)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "480"u8);

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = sampleRate };
        var stream = SDL_OpenAudioDeviceStream(device, &format, null, 0);
        if (stream == null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        else
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    public static void Close(SDL_AudioStream* stream)
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
