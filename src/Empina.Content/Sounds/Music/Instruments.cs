using static Empina.Content.Sounds.Synthesis;

namespace Empina.Content.Sounds.Music;

/// <summary>Makes the wave of one note, held for some seconds. Drums take no notice of either.</summary>
delegate Wave Instrument(float hertz, float held);

/// <summary>The band.</summary>
static class Instruments
{
    public static Wave Guitar(float hertz, float held) => Plucked(hertz, held, brightness: 1800);

    public static Wave Cavaquinho(float hertz, float held) => Plucked(hertz, held, brightness: 6500);

    public static Wave Bass(float hertz, float held) => time =>
        (Sine(hertz * time) + 0.45f * Ring(time, 2 * hertz, 0.3f) + 0.25f * Ring(time, 3 * hertz, 0.12f))
        * Decay(time, 0.8f) * Gate(time, held, 0.006f);

    /// <summary>Two reeds tuned a little apart, so that they beat.</summary>
    public static Wave Accordion(float hertz, float held)
    {
        var bellows = LowPass(3200);
        return time => 0.45f * bellows(Reed(hertz, time) + Reed(1.006f * hertz, time)) * Gate(time, held, 0.015f);
    }

    public static Wave Flute(float hertz, float held)
    {
        var (tone, breath) = (Cycles(), Noise(BandPass(2 * hertz, 4)));
        return time =>
        {
            float turn = tone(hertz * (1 + 0.006f * Sine(5.2f * time) * Scalar.Clamp01(3 * time)));
            return (Sine(turn) + 0.22f * Sine(2 * turn) + 0.08f * Sine(3 * turn) + 0.5f * breath()) * Gate(time, held, 0.035f);
        };
    }

    /// <summary>A bell-like key: one tone bent by another, less and less.</summary>
    public static Wave Keys(float hertz, float held) => time =>
        Sine(hertz * time + 0.35f * Ring(time, 2 * hertz, 0.15f)) * Decay(time, 0.45f) * Gate(time, held, 0.003f);

    public static Wave Kick(float hertz, float held) => Skin(from: 150, to: 48, life: 0.11f);

    public static Wave Surdo(float hertz, float held) => Skin(from: 95, to: 64, life: 0.2f);

    public static Wave Conga(float hertz, float held) => Skin(from: 290, to: 205, life: 0.06f);

    public static Wave Rim(float hertz, float held) => time => Ring(time, 1650, 0.008f) + Ring(time, 480, 0.018f);

    public static Wave Clap(float hertz, float held)
    {
        var hands = Noise(BandPass(1400, 1));
        return time => 2 * hands() * (Decay(time, 0.005f) + Decay(time - 0.011f, 0.005f) + Decay(time - 0.022f, 0.045f));
    }

    public static Wave Shaker(float hertz, float held)
    {
        var seeds = Noise(HighPass(6500));
        return time => seeds() * Scalar.Clamp01(time / 0.008f) * Decay(time, 0.025f);
    }

    /// <summary>Rings for as long as the hand is open.</summary>
    public static Wave Triangle(float hertz, float held) => time =>
        0.4f * (Sine(4120 * time) + Sine(6370 * time) + Sine(8930 * time) + Sine(11200 * time)) * Decay(time, held * held * 2.5f);

    static float Gate(float time, float held, float attack) =>
        Scalar.Clamp01(time / attack) * Decay(MathF.Max(0, time - 0.9f * held), 0.03f);

    static float Reed(float hertz, float time)
    {
        float sum = 0;
        for (int harmonic = 1; harmonic <= 6; harmonic++)
            sum += Sine(harmonic * hertz * time) / harmonic;
        return sum;
    }

    static Wave Skin(float from, float to, float life)
    {
        var tone = Cycles();
        return time => Sine(tone(float.Lerp(to, from, Decay(time, 0.02f)))) * Decay(time, life);
    }

    // A string is a burst of noise going round a loop one period long, a little duller each time. The loop is read between
    // two samples, which both tunes it and does the dulling.
    static Wave Plucked(float hertz, float held, float brightness)
    {
        float period = Rate / hertz - 0.5f, between = period % 1;
        var pick = Noise(LowPass(brightness), seed: (int)hertz);
        List<float> past = [.. Enumerable.Range(0, (int)period + 2).Select(_ => 60 / MathF.Sqrt(brightness) * pick())];
        var body = HighPass(70);
        return time =>
        {
            int back = (int)period;
            float newer = float.Lerp(past[^back], past[^(back + 1)], between);
            float older = float.Lerp(past[^(back + 1)], past[^(back + 2)], between);
            past.Add(0.498f * (newer + older));
            return body(past[^1]) * Gate(time, held, 0.001f);
        };
    }
}
