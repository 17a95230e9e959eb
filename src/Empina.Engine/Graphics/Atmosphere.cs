namespace Empina.Engine.Graphics;

/// <summary>A painted sky. The directional light shows in it as the sun, or among stars as the moon.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground)
{
    public static Sky Clear { get; } = new(Color.Hex(0x3F78CF), Color.Hex(0xD2DCEA), Color.Hex(0x8C7C6A));

    /// <summary>The share of the sky under cloud, 0..1.</summary>
    public float Clouds { get; init; } = 0.4f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>The brightness of the stars, 0..1.</summary>
    public float Stars { get; init; }
}

/// <summary>A scene's sky, the light that comes from it, and its haze.</summary>
public sealed class Atmosphere
{
    public Sky Sky { get; set; } = Sky.Clear;

    public float AmbientIntensity { get; set; } = 1;

    public bool HasFog { get; set; } = true;

    /// <summary>The distance at which things are half lost in the horizon's colour.</summary>
    public float FogDistance { get; set; } = 1100;
}
