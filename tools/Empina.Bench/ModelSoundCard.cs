using Empina.Engine.Audio;

namespace Empina.Bench;

/// <summary>
/// A sound card as the desktop game keeps it: fed the same lead ahead of its playing, which goes on in real time, and holding one
/// period of its own beyond that. It notes when each sample it is given will be heard.
/// </summary>
sealed class ModelSoundCard(double periodSeconds) : ISpeaker
{
    readonly OutputLead lead = new();
    readonly List<(double HeardFrom, double MixedAt, float[] Samples)> blocks = [];
    double queueEnd;

    static double Now => App.Current.Clock.RealTime;

    public int Appetite(float frameSeconds)
    {
        double queued = Math.Max(queueEnd - Now, 0);
        return (int)(lead.After(frameSeconds) * Mixer.SampleRate) - (int)(queued * Mixer.SampleRate);
    }

    public void Play(ReadOnlySpan<float> samples)
    {
        double start = Math.Max(queueEnd, Now);
        queueEnd = start + samples.Length / 2 / (double)Mixer.SampleRate;
        blocks.Add((start + periodSeconds, Now, samples.ToArray()));
    }

    /// <summary>
    /// When the first sample as loud as this on either side, of those mixed from <paramref name="from"/> on, is heard, and when it would
    /// be if the card played at once what it is given. Null if none is heard before <paramref name="until"/>.
    /// </summary>
    public (double Heard, double Mixed)? FirstAbove(float level, double from, double until)
    {
        foreach (var (heardFrom, mixedAt, samples) in blocks)
        {
            for (int pair = 0; mixedAt >= from && pair < samples.Length / 2; pair++)
            {
                if (Math.Max(MathF.Abs(samples[2 * pair]), MathF.Abs(samples[2 * pair + 1])) < level)
                    continue;

                double heard = heardFrom + pair / (double)Mixer.SampleRate;
                return heard > until ? null : (heard, mixedAt + pair / (double)Mixer.SampleRate);
            }
        }

        return null;
    }

    /// <summary>
    /// How many stretches of 10 ms, of those heard over the given seconds from <paramref name="heardFrom"/> on, have no sample as loud as
    /// this: a steady tone that breaks up shows here.
    /// </summary>
    public int Dropouts(float level, double heardFrom, double seconds)
    {
        const double stretch = 0.01;
        var loud = new bool[(int)(seconds / stretch)];
        foreach (var (blockFrom, _, samples) in blocks)
        {
            for (int pair = 0; pair < samples.Length / 2; pair++)
            {
                int at = (int)Math.Floor((blockFrom + pair / (double)Mixer.SampleRate - heardFrom) / stretch);
                if (at >= 0 && at < loud.Length && MathF.Max(MathF.Abs(samples[2 * pair]), MathF.Abs(samples[2 * pair + 1])) >= level)
                    loud[at] = true;
            }
        }

        return loud.Count(isLoud => !isLoud);
    }

    public float Peak => blocks.Max(block => block.Samples.Max(MathF.Abs));
}
