namespace Empina.Engine.Navigation;

/// <summary>Marks its object on the minimap, on the radar or on both, for as long as it runs.</summary>
public sealed class MapElement : Component
{
    /// <summary>The root of an icon has a box.</summary>
    public Template? MinimapIcon { get; init; }

    public Template? RadarIcon { get; init; }

    /// <summary>Out of range its icon waits at the rim and shows the way, where others vanish.</summary>
    public bool KeepsToRim { get; init; }
}
