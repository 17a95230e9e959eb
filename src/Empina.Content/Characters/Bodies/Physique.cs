namespace Empina.Content.Characters.Bodies;

/// <summary>A level cut through the trunk.</summary>
/// <param name="Bust">How far the breast stands out from <paramref name="Front"/>.</param>
/// <param name="Dip">How much lower the cut is in front than at the sides: a neckline, the fold of the groin.</param>
readonly record struct TrunkSection(float Height, float HalfWidth, float Front, float Back, float Bust = 0, float Dip = 0)
{
    public TrunkSection Eased(float room) => this with { HalfWidth = HalfWidth + room, Front = Front + room, Back = Back + room };
}

/// <summary>A cut through a limb that hangs straight down.</summary>
/// <param name="Along">The distance from the limb's top joint.</param>
/// <param name="Forward">How far the cut's middle is in front of the bone.</param>
/// <param name="Slant">How much higher the cut is on the outside than in its middle.</param>
readonly record struct LimbSection(float Along, float HalfWidth, float HalfDepth, float Forward = 0, float Slant = 0)
{
    /// <summary>How far the cut's middle is drawn in toward the trunk. Her shoulders are narrower than his on the same joints.</summary>
    public float Inward { get; init; }

    public LimbSection Eased(float room) => this with { HalfWidth = HalfWidth + room, HalfDepth = HalfDepth + room };

    public LimbSection Scaled(float girth) => this with { HalfWidth = HalfWidth * girth, HalfDepth = HalfDepth * girth };
}

/// <summary>The measurements of a body, from which both its skin and its clothes are made.</summary>
/// <param name="Trunk">In the order of <see cref="TrunkLevel"/>.</param>
sealed record Physique(bool IsFemale, TrunkSection[] Trunk, LimbSection[] Arm, LimbSection[] Leg)
{
    public static Physique Man { get; } = new(
        IsFemale: false,
        Trunk:
        [
            new(0.935f, 0.172f, 0.092f, 0.12f, Dip: 0.04f),
            new(1f, 0.16f, 0.097f, 0.105f),
            new(1.075f, 0.148f, 0.1f, 0.086f),
            new(1.17f, 0.154f, 0.106f, 0.092f),
            new(1.255f, 0.166f, 0.114f, 0.106f, Bust: 0.006f),
            new(1.32f, 0.174f, 0.118f, 0.116f, Bust: 0.01f),
            new(1.395f, 0.178f, 0.102f, 0.118f),
            new(1.462f, 0.172f, 0.052f, 0.096f, Dip: 0.004f),
            new(1.503f, 0.072f, 0.045f, 0.078f, Dip: 0.03f),
            new(1.535f, 0.056f, 0.046f, 0.066f, Dip: 0.02f),
            new(1.62f, 0.056f, 0.05f, 0.064f),
        ],
        Arm:
        [
            new(0.04f, 0.057f, 0.06f, Slant: 0.042f), new(0.115f, 0.049f, 0.056f), new(0.19f, 0.044f, 0.051f),
            new(0.255f, 0.038f, 0.04f), new(0.29f, 0.039f, 0.04f, -0.004f), new(0.33f, 0.04f, 0.044f),
            new(0.4f, 0.036f, 0.042f), new(0.5f, 0.023f, 0.03f), new(0.55f, 0.019f, 0.028f),
        ],
        Leg:
        [
            new(0.115f, 0.084f, 0.094f, -0.002f, Slant: 0.02f), new(0.23f, 0.076f, 0.083f, 0.006f), new(0.36f, 0.06f, 0.064f, 0.006f),
            new(0.42f, 0.052f, 0.058f, 0.008f), new(0.48f, 0.05f, 0.053f, -0.002f), new(0.57f, 0.059f, 0.064f, -0.013f),
            new(0.71f, 0.039f, 0.043f, -0.006f), new(0.8f, 0.029f, 0.035f, -0.004f),
        ]);

    public static Physique Woman { get; } = new(
        IsFemale: true,
        Trunk:
        [
            new(0.935f, 0.184f, 0.086f, 0.135f, Dip: 0.04f),
            new(1f, 0.163f, 0.088f, 0.112f),
            new(1.085f, 0.124f, 0.082f, 0.074f),
            new(1.19f, 0.122f, 0.084f, 0.074f),
            new(1.255f, 0.132f, 0.092f, 0.084f, Bust: 0.043f),
            new(1.32f, 0.138f, 0.092f, 0.092f, Bust: 0.038f),
            new(1.39f, 0.146f, 0.078f, 0.096f),
            new(1.446f, 0.145f, 0.04f, 0.082f, Dip: 0.004f),
            new(1.49f, 0.06f, 0.036f, 0.068f, Dip: 0.026f),
            new(1.525f, 0.044f, 0.037f, 0.055f, Dip: 0.016f),
            new(1.62f, 0.046f, 0.044f, 0.054f),
        ],
        Arm:
        [
            .. Man.Arm.Select(section => section.Scaled(Scalar.Blend(0.76f, 0.88f, section.Along / 0.55f))
                with { Inward = Scalar.Blend(0.019f, 0, section.Along / 0.29f), Slant = section.Slant * 0.5f }),
        ],
        Leg: [.. Man.Leg.Select(section => section.Scaled(Scalar.Blend(1.07f, 0.84f, section.Along / 0.6f)))]);

    public TrunkSection this[TrunkLevel level] => Trunk[(int)level];
}

enum TrunkLevel
{
    Groin, Hips, Waist, Ribs, Breast, Armpit, Shoulder, ShoulderTop, NeckBase, Neck, Skull,
}
