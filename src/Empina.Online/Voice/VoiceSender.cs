using System.Collections.Concurrent;
using Concentus;
using Empina.Engine.Audio;
using Empina.Online.Relay;

namespace Empina.Online.Voice;

/// <summary>Sends what the microphone hears of speech. Encoding makes much garbage, so it spares silence and the frame's thread.</summary>
sealed class VoiceSender(App app, RelayConnection connection)
{
    // −42 dB below full scale: above a quiet room, below a murmur.
    const float QuietestSpeech = 0.008f;

    // Speech goes on through a pause of 300 ms, or every gap between two words would cut it.
    const int PauseFrames = 15;

    // Half a second. An encoder that is further behind than that is no use to a conversation.
    const int LongestQueue = 25;

    readonly ConcurrentQueue<(float[] Sound, Vector3 Position)> spoken = new();
    readonly byte[] packet = new byte[VoiceFormat.HeaderLength + VoiceFormat.LongestFrame];
    readonly float[] frame = new float[VoiceFormat.FrameSamples];
    IOpusEncoder? encoder;
    Task encoding = Task.CompletedTask;
    int filled, pauseLeft;
    ushort sequence;

    public bool HearsSpeech => pauseLeft > 0;

    /// <summary>What is recorded while muted is thrown away, so that it is not sent later.</summary>
    public void Listen(IMicrophone? microphone, bool isMuted, Vector3 position)
    {
        while (microphone is not null && (filled += microphone.Read(frame.AsSpan(filled))) == frame.Length)
        {
            filled = 0;
            pauseLeft = Loudness(frame) >= QuietestSpeech ? PauseFrames : Math.Max(pauseLeft - 1, 0);
            if (HearsSpeech && !isMuted && spoken.Count < LongestQueue)
                spoken.Enqueue(([.. frame], position));
        }

        if (isMuted || microphone is null)
            (filled, pauseLeft) = (0, 0);
        if (!spoken.IsEmpty && encoding.IsCompleted)
            app.Launch(encoding = app.InBackground(EncodeAndSend));
    }

    static float Loudness(ReadOnlySpan<float> sound)
    {
        float energy = 0;
        foreach (float sample in sound)
            energy += sample * sample;
        return MathF.Sqrt(energy / sound.Length);
    }

    ushort EncodeAndSend()
    {
        encoder ??= VoiceFormat.NewEncoder();
        while (spoken.TryDequeue(out var next))
        {
            VoiceFormat.WriteHeader(packet, sequence++, next.Position);
            var encoded = packet.AsSpan(VoiceFormat.HeaderLength);
            int length = encoder.Encode(next.Sound, VoiceFormat.FrameSamples, encoded, encoded.Length);
            connection.Send(packet.AsSpan(0, VoiceFormat.HeaderLength + length));
        }
        return sequence;
    }
}
