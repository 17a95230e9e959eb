namespace Empina.Engine.Graphics;

/// <summary>What heat spreads along, in the mesh's own space.</summary>
public enum HeatAxis
{
    X,
    Y,
    Z,

    /// <summary>The distance from the mesh's origin, which follows a pipe round its bends.</summary>
    Outward,
}

/// <summary>Metal glowing red hot, from the start of a stretch of mesh up to a front that moves along it.</summary>
public readonly record struct HeatGlow()
{
    /// <summary>Where the front is, 0..1 of the stretch.</summary>
    public float Progress { get; init; }

    /// <summary>How hot the part behind the front is, 0..1.</summary>
    public float Intensity { get; init; }

    /// <summary>The brightness at full heat. Above 1 it blooms.</summary>
    public float EmissionIntensity { get; init; } = 6;

    public Color HotColor { get; init; } = new(1, 0.28f, 0.05f);

    /// <summary>Multiplies the cold metal's colour.</summary>
    public Color BaseColor { get; init; } = Color.White;

    /// <summary>The share of the stretch over which the front fades.</summary>
    public float Width { get; init; } = 0.3f;

    public HeatAxis Axis { get; init; } = HeatAxis.Outward;

    /// <summary>Where on the axis the stretch starts, in metres.</summary>
    public float AxisOffset { get; init; }

    public float AxisLength { get; init; } = 1;

    /// <summary>Heats from the far end.</summary>
    public bool IsInverted { get; init; }
}
