using Empina.Engine.Audio;
using static Empina.Content.Sounds.Synthesis;

namespace Empina.Content.Sounds;

public static partial class Sfx
{
    /// <summary>The key slides in its barrel and clicks over.</summary>
    public static AudioClip Key { get; } = Once("Key", 0.3f, 0.06f, () =>
    {
        var grit = Noise(BandPass(5200, 1.5f));
        return time => grit() * (0.5f * Decay(time, 0.03f) + 2 * Decay(time - 0.12f, 0.005f))
            + 0.5f * Ring(time - 0.12f, 2300, 0.015f) + 0.6f * Ring(time - 0.16f, 1400, 0.012f) + 0.15f * Ring(time - 0.13f, 6100, 0.06f);
    });

    public static AudioClip Starter { get; } = Once("Starter", 0.65f, 0.09f, () =>
    {
        var motor = StarterMotor();
        return time => motor(time) * Scalar.Fraction(0.65f, 0.5f, time);
    });

    /// <summary>Loops: a tyre sliding sideways.</summary>
    public static AudioClip Skid { get; } = Squeal("Skid", hertz: 880, roar: 0.7f);

    /// <summary>Loops: pads on a disc, and the tyre scrubbing under them.</summary>
    public static AudioClip Brake { get; } = Squeal("Brake", hertz: 1900, roar: 0.8f);

    /// <summary>Loops: the rear tyre spinning on the spot.</summary>
    public static AudioClip Burnout { get; } = Squeal("Burnout", hertz: 610, roar: 1.2f);

    /// <summary>Loops: steel dragged over asphalt.</summary>
    public static AudioClip Scrape { get; } = Loop("Scrape", 1.5f, 0.16f, () =>
    {
        var (white, bumps) = (Noise(), Noise(LowPass(70), seed: 2));
        Func<float, float>[] modes = [BandPass(1730, 22), BandPass(2890, 28), BandPass(4410, 30), BandPass(6200, 12), BandPass(900, 1)];
        return _ =>
        {
            float grind = white() * (0.4f + 14 * MathF.Abs(bumps()));
            return 3 * (modes[0](grind) + modes[1](grind) + modes[2](grind) + modes[3](grind)) + 0.5f * modes[4](grind);
        };
    });

    /// <summary>Loops: a bicycle's pawls ticking as it coasts.</summary>
    public static AudioClip Freewheel { get; } = Loop("Freewheel", 1, 0.04f, () =>
    {
        var (steel, tyres) = (Noise(BandPass(5600, 3)), Noise(LowPass(400), seed: 2));
        return time => (3 * steel() + Sine(3300 * time)) * Decay(Scalar.Repeat(time, 1 / 26f), 0.002f) + 0.5f * tyres();
    });

    /// <summary>Loops: a chain over its sprockets, surging with each push of a pedal.</summary>
    public static AudioClip Pedalling { get; } = Loop("Pedalling", 1, 0.04f, () =>
    {
        var (links, tyres) = (Noise(BandPass(2400, 2)), Noise(LowPass(450), seed: 2));
        return time => links() * Decay(Scalar.Repeat(time, 1 / 62f), 0.004f) * (1.4f + Sine(3 * time)) + 0.7f * tyres();
    });

    /// <summary>Loops: a small bike's horn, a diaphragm that buzzes in the throat of a disc ringing six times as high.</summary>
    public static AudioClip Horn { get; } = Loop("Horn", 0.5f, 0.12f, () => time =>
        MathF.Tanh(3 * Sine(420 * time)) * (1 + 0.8f * Sine(6 * 420 * time)));

    /// <summary>Loops: the slow rise and fall of a police siren.</summary>
    public static AudioClip Siren { get; } = Wail("Siren", seconds: 3.2f, sweeps: 1);

    /// <summary>Loops: the quick siren of a chase.</summary>
    public static AudioClip Yelp { get; } = Wail("Yelp", seconds: 1.2f, sweeps: 4);

    /// <summary>Unburnt fuel going off in the pipe, never twice the same.</summary>
    public static AudioClip[] Backfires { get; } =
        [.. Enumerable.Range(0, 4).Select(i => Bang($"Backfire {i}", 0.3f, 95 + 22 * i, 0.018f + 0.005f * i))];

    /// <summary>A whine that sags each time a piston comes up against compression.</summary>
    internal static Wave StarterMotor()
    {
        var (shaft, gears) = (Cycles(), Noise(BandPass(2600, 2)));
        return time =>
        {
            float effort = 0.5f + 0.5f * Sine(8 * time);
            float turn = shaft((190 - 55 * effort) * (1 - 0.6f * Decay(time, 0.05f)));
            return (0.6f + 0.4f * effort) * (Sine(turn) + 0.6f * Sine(5 * turn) + 0.4f * Sine(9 * turn) + 2.5f * gears());
        };
    }

    // Rubber grips and slips at a rate that wanders, which is a tone that will not keep still.
    static AudioClip Squeal(string name, float hertz, float roar) => Loop(name, 1.6f, 0.11f, () =>
    {
        var (first, second) = (Cycles(), Cycles());
        var (wander, flutter, road) = (Noise(LowPass(14)), Noise(LowPass(160), seed: 2), Noise(BandPass(0.6f * hertz, 0.6f), seed: 3));
        return _ =>
        {
            float bend = 1 + 1.6f * wander(), shake = flutter();
            float slip = first(hertz * (bend + 0.5f * shake));
            float tone = Sine(slip) + 0.35f * Sine(2 * slip) + 0.5f * Sine(second(1.31f * hertz * bend));
            return (0.7f + 4 * shake) * tone + 3 * roar * road();
        };
    });

    // 1000 Hz on average over a whole number of sweeps makes a whole number of cycles, so the seam falls in phase.
    static AudioClip Wail(string name, float seconds, int sweeps) => Loop(name, seconds, 0.16f, () =>
    {
        var (tone, horn) = (Cycles(), BandPass(1500, 0.7f));
        return time => horn(MathF.Tanh(2.5f * Sine(tone(1000 + 370 * Sine(sweeps * time / seconds - 0.25f)))));
    });
}
