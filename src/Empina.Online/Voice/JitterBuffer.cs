using Concentus;
using Empina.Engine.Audio;

namespace Empina.Online.Voice;

/// <summary>Turns one speaker's frames, which come late, out of order, twice or never, into steady sound.</summary>
public sealed class JitterBuffer : IAudioStream
{
    // In frames of 20 ms. Speech starts 60 ms behind its first frame, and catches up when it lags by more than 200 ms.
    const int Cushion = 3, LongestLag = 10, Capacity = 32;

    // A guess at what the speaker said sounds right for a tenth of a second. After that, they have stopped.
    const int MostGuesses = 5;

    readonly IOpusDecoder decoder = VoiceFormat.NewDecoder();
    readonly byte[] frames = new byte[Capacity * VoiceFormat.LongestFrame];
    readonly int[] lengths = new int[Capacity];
    readonly float[] sound = new float[VoiceFormat.FrameSamples];
    int nextSample = VoiceFormat.FrameSamples, cushionLeft, guesses;
    ushort next, end;
    bool isSpeaking;

    public int SampleRate => VoiceFormat.SampleRate;

    /// <summary>From the next frame to play to the newest one received, gaps included.</summary>
    int Lag => (ushort)(end - next);

    public void Add(ushort sequence, ReadOnlySpan<byte> frame)
    {
        // Speech after a silence starts with the next read, not after the silence already begun.
        if (!isSpeaking)
            nextSample = sound.Length;
        if (!isSpeaking || Math.Abs((int)(short)(sequence - next)) >= Capacity)
            StartAt(sequence);

        int ahead = (short)(sequence - next);
        if (ahead < 0 && (cushionLeft == 0 || Lag - ahead >= Capacity))
            return;

        if (ahead < 0)
            next = sequence;
        else if (ahead >= Lag)
            end = (ushort)(sequence + 1);
        lengths[sequence % Capacity] = frame.Length;
        frame.CopyTo(FrameAt(sequence));
    }

    public void Read(Span<float> samples)
    {
        while (!samples.IsEmpty)
        {
            if (nextSample == sound.Length)
                PlayNextFrame();

            int count = Math.Min(samples.Length, sound.Length - nextSample);
            sound.AsSpan(nextSample, count).CopyTo(samples);
            nextSample += count;
            samples = samples[count..];
        }
    }

    void StartAt(ushort sequence)
    {
        Array.Clear(lengths);
        (next, end, cushionLeft, guesses, isSpeaking) = (sequence, sequence, Cushion, 0, true);
    }

    void PlayNextFrame()
    {
        nextSample = 0;
        Array.Clear(sound);
        if (!isSpeaking)
            return;

        if (cushionLeft > 0)
            cushionLeft--;
        else if (Lag == 0)
            WaitForMore();
        else
            PlayOldest();
    }

    /// <summary>The frame may only be late, so its turn is kept: the cushion thus grows to what the connection needs.</summary>
    void WaitForMore()
    {
        Decode([]);
        isSpeaking = ++guesses < MostGuesses;
    }

    void PlayOldest()
    {
        if (Lag > LongestLag)
        {
            while (Lag > Cushion)
                Advance();
        }

        if (FrameAt(next) is { IsEmpty: false } frame)
            Decode(frame);
        else
            Decode(FrameAt((ushort)(next + 1)), itsPredecessor: true);
        guesses = 0;
        Advance();
    }

    void Advance() => lengths[next++ % Capacity] = 0;

    Span<byte> FrameAt(ushort sequence) => frames.AsSpan(sequence % Capacity * VoiceFormat.LongestFrame, lengths[sequence % Capacity]);

    /// <summary>Given no frame, the decoder goes on from what it last heard.</summary>
    void Decode(ReadOnlySpan<byte> frame, bool itsPredecessor = false)
    {
        try
        {
            decoder.Decode(frame, sound, sound.Length, decode_fec: itsPredecessor && !frame.IsEmpty);
        }
        catch (Exception)
        {
            // The bytes are a stranger's, and the decoder has more than one way of choking on them.
            Array.Clear(sound);
            decoder.ResetState();
        }
    }
}
