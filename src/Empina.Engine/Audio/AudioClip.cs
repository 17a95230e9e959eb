namespace Empina.Engine.Audio;

/// <summary>
/// A mono sound made by code. Its length is known at once; its samples are made when first needed, off the frame's thread,
/// and never in a game that nobody hears.
/// </summary>
[SharedByGames]
public sealed class AudioClip
{
    readonly Lazy<float[]> samples;
    int isOrdered;

    /// <param name="make">Fills a silent buffer of the clip's length.</param>
    public AudioClip(string name, float seconds, Action<float[]> make, int sampleRate = Mixer.SampleRate)
    {
        (Name, SampleRate, SampleCount) = (name, sampleRate, Math.Max(1, (int)MathF.Round(seconds * sampleRate)));
        samples = new(() =>
        {
            float[] buffer = new float[SampleCount];
            make(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int SampleCount { get; }

    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Makes the samples on this thread if nobody has yet.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    internal void Order(App app)
    {
        if (!IsReady && Interlocked.Exchange(ref isOrdered, 1) == 0)
            app.Launch(app.InBackground(() => samples.Value));
    }

    public override string ToString() => Name;
}
