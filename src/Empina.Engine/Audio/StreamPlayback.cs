namespace Empina.Engine.Audio;

/// <summary>Draws on a stream at its own rate and stretches it to the mixer's.</summary>
sealed class StreamPlayback(IAudioStream stream)
{
    readonly float[] chunk = new float[stream.SampleRate / 200];
    int nextInChunk = int.MaxValue;
    float before, after, fraction;
    Vector2 gains;

    public IAudioStream Stream => stream;

    /// <summary>The stream is drained even when nobody listens, so that it never backs up.</summary>
    public void Play(Span<float> mix, int pairs, Vector2 target)
    {
        float step = stream.SampleRate / (float)Mixer.SampleRate;
        for (int pair = 0; pair < pairs; pair++)
        {
            for (fraction += step; fraction >= 1; fraction--)
                (before, after) = (after, NextSample());
            if (!mix.IsEmpty)
                Playback.Add(mix, 2 * pair, float.Lerp(before, after, fraction), ref gains, target);
        }
    }

    float NextSample()
    {
        if (nextInChunk >= chunk.Length)
        {
            stream.Read(chunk);
            nextInChunk = 0;
        }

        return chunk[nextInChunk++];
    }
}
