using Empina.Engine.Graphics;

namespace Empina.Game.Garage.Workshop;

/// <summary>One of a part's two colours.</summary>
public sealed class MaterialWithName
{
    /// <summary>Once bound, this vehicle's own copy of the material.</summary>
    public Material? material;
    public string name = "";

    /// <summary>Counts the different materials of the part's renderers, in the order they were added.</summary>
    public int index;

    /// <summary>Whether the player may change this colour.</summary>
    public bool enabled;
}
