namespace Empina.Engine.Graphics;

public enum LightKind
{
    Directional,
    Spot,
    Point,
}

public enum ShadowKind
{
    None,
    Hard,
    Soft,
}

/// <summary>Shines along its object's forward axis, or all around. Only the directional light, the sun, casts shadows.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind => kind;

    public Color Color { get; set; } = Color.White;

    /// <summary>Kelvin; when set, it tints <see cref="Color"/>.</summary>
    public float? Temperature { get; set; }

    /// <summary>1 is full daylight for the sun; for a lamp, that much light close by, fading to nothing at <see cref="Range"/>.</summary>
    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;

    /// <summary>For a lamp whose light is painted on the static meshes already: it shines only on the others.</summary>
    public bool SparesScenery { get; init; }

    public ShadowKind Shadows { get; set; } = ShadowKind.Soft;

    public float ShadowStrength { get; set; } = 1;
}
