namespace Empina.Engine.Audio;

/// <summary>Where the mix goes: stereo, left first, at <see cref="Mixer.SampleRate"/>.</summary>
public interface ISpeaker
{
    /// <summary>How many stereo pairs it wants now, after a frame that took this long.</summary>
    int Appetite(float frameSeconds);

    void Play(ReadOnlySpan<float> samples);
}

public interface IMicrophone
{
    /// <summary>
    /// How many recording devices have been plugged in since the game began, so that a microphone that could not be opened is tried
    /// again when one comes.
    /// </summary>
    int Arrivals { get; }

    /// <summary>Starts to record in mono; false when there is no device, or it would not open.</summary>
    bool Open(int sampleRate);

    /// <summary>Takes what has been recorded so far, up to the buffer's length, and tells how much that was.</summary>
    int Read(Span<float> samples);

    void Close();
}

/// <summary>Mono sound that is made as it plays, such as another player's voice. Read on the frame's thread.</summary>
public interface IAudioStream
{
    int SampleRate { get; }

    /// <summary>Fills the whole buffer, with silence where there is nothing to hear.</summary>
    void Read(Span<float> samples);
}
