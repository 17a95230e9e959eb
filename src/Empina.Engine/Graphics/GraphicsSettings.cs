namespace Empina.Engine.Graphics;

public enum ShadowResolution
{
    Low,
    Medium,
    High,
}

/// <summary>How finely an app is drawn, in every scene. Values are kept in range; one that is no number is ignored.</summary>
public sealed class GraphicsSettings
{
    public const int LowQuality = 0, MediumQuality = 1, HighQuality = 2, MostCascades = 4;

    /// <summary>Low leaves edges jagged, filters textures coarsely and simplifies things sooner; high spares nothing.</summary>
    public int QualityLevel { get; set => field = Math.Clamp(value, LowQuality, HighQuality); } = HighQuality;

    /// <summary>How many times every texture is halved: 0 is full size.</summary>
    public int MipmapLimit { get; set => field = Math.Clamp(value, 0, 3); }

    /// <summary>The best kind of shadow that a light may have.</summary>
    public ShadowKind Shadows { get; set; } = ShadowKind.Soft;

    public ShadowResolution ShadowResolution { get; set; } = ShadowResolution.Medium;

    /// <summary>Into how many maps the shadow distance is split; 0 leaves it whole.</summary>
    public int ShadowCascades { get; set => field = Math.Clamp(value, 0, MostCascades); } = 2;

    /// <summary>How far from the camera moving things cast shadows. With cascades, static things keep a coarse one well beyond.</summary>
    public float ShadowDistance { get; set => field = float.IsNaN(value) ? field : Math.Clamp(value, 0, 500); } = 45;

    /// <summary>Multiplies the distances at which levels of detail change.</summary>
    public float LodBias { get; set => field = float.IsNaN(value) ? field : Math.Clamp(value, 0.01f, 10_000); } = 1;

    /// <summary>The bias together with the quality level's own.</summary>
    public float DetailReach => LodBias * QualityLevel switch { LowQuality => 0.5f, MediumQuality => 0.75f, _ => 1 };
}
