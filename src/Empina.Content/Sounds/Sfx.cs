using Empina.Engine.Audio;
using static Empina.Content.Sounds.Synthesis;

namespace Empina.Content.Sounds;

/// <summary>
/// Every sound that is neither an engine nor a tune. This file has the interface's; the others, those of the vehicles and of blows.
/// </summary>
public static partial class Sfx
{
    public static AudioClip Click { get; } =
        Once("Click", 0.07f, 0.07f, () => time =>
            Ring(time, 1250, 0.012f) + 0.6f * Ring(time, 620, 0.018f) + 0.3f * Ring(time, 3100, 0.004f));

    /// <summary>Money changes hands.</summary>
    public static AudioClip Coins { get; } = Chime("Coins", gap: 0.07f, 1568, 2093, 2637);

    /// <summary>Something is found or picked up.</summary>
    public static AudioClip Pickup { get; } = Chime("Pickup", gap: 0.08f, 523, 659, 784, 1047);

    static AudioClip Chime(string name, float gap, params float[] notes) => Once(name, notes.Length * gap + 0.6f, 0.09f, () => time =>
        notes.Select((hertz, i) => Ring(time - i * gap, hertz, 0.13f) + 0.25f * Ring(time - i * gap, 3.01f * hertz, 0.05f)).Sum());
}
