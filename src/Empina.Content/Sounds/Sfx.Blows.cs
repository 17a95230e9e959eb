using Empina.Engine.Audio;
using static Empina.Content.Sounds.Synthesis;

namespace Empina.Content.Sounds;

public static partial class Sfx
{
    public static AudioClip LightImpact { get; } = Crunch("Light impact", 0.35f, loudness: 0.1f, pieces: 2);

    public static AudioClip MediumImpact { get; } = Crunch("Medium impact", 0.7f, loudness: 0.15f, pieces: 6);

    public static AudioClip HeavyImpact { get; } = Crunch("Heavy impact", 1.2f, loudness: 0.2f, pieces: 14);

    /// <summary>A loose part hits the road and bounces.</summary>
    public static AudioClip Clatter { get; } = Once("Clatter", 0.8f, 0.1f, () =>
    {
        float[] bounces = [0, 0.2f, 0.34f, 0.43f, 0.49f];
        return time => bounces.Select((at, i) => Clank(time - at, 640 + 35 * i, 0.04f) / (1 + i)).Sum();
    });

    public static AudioClip Gunshot { get; } = Bang("Gunshot", 0.7f, hertz: 150, life: 0.045f);

    public static AudioClip Explosion { get; } = Bang("Explosion", 2.6f, hertz: 42, life: 0.4f);

    /// <summary>Loops: a roar with crackles in it.</summary>
    public static AudioClip Fire { get; } = Loop("Fire", 2, 0.1f, () =>
    {
        var (roar, crack, random) = (Noise(LowPass(320)), Noise(HighPass(1800), seed: 2), new Random(3));
        float ember = 0;
        return _ => 3 * roar() + crack() * (ember = random.Happens(25f / Rate) ? random.NextSingle() : ember * 0.99f);
    });

    /// <summary>A crack, a thump whose pitch drops as the gas spreads, and the street's answer.</summary>
    static AudioClip Bang(string name, float seconds, float hertz, float life) => Once(name, seconds, 0.24f, () =>
    {
        var (crack, thump) = (Noise((int)hertz), Cycles());
        var (body, echo) = (Noise(LowPass(9 * hertz), seed: 2), Noise(BandPass(5 * hertz, 0.7f), seed: 3));
        return time => 1.5f * crack() * Decay(time, life / 5) + 5 * body() * Decay(time, life)
            + Sine(thump(hertz * (1 + 2 * Decay(time, life / 3)))) * Decay(time, 1.3f * life) + 0.6f * echo() * Decay(time, seconds / 4);
    });

    /// <summary>A thud and buckling sheet metal, then the pieces coming down.</summary>
    static AudioClip Crunch(string name, float seconds, float loudness, int pieces) => Once(name, seconds, loudness, () =>
    {
        var (random, buckle) = (new Random(pieces), Noise(BandPass(900, 0.5f)));
        var debris = Enumerable.Range(0, pieces)
            .Select(_ => (At: random.Between(0, 0.55f) * seconds, Hertz: random.Between(350, 2200)))
            .ToArray();
        return time => 1.4f * Ring(time, 72, 0.07f) + 3 * buckle() * Decay(time, seconds / 9)
            + debris.Sum(piece => Clank(time - piece.At, piece.Hertz, 0.03f) * 0.5f * Decay(piece.At, seconds / 3));
    });

    // The overtones of a free bar, which are no multiples of one another.
    static float Clank(float time, float hertz, float life) =>
        Ring(time, hertz, life) + 0.6f * Ring(time, 2.76f * hertz, 0.7f * life) + 0.35f * Ring(time, 5.4f * hertz, 0.4f * life);
}
