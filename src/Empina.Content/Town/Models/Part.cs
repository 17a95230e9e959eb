namespace Empina.Content.Town.Models;

/// <summary>The meshes that every square of the town is made of. What goes into which decides how far off it shows.</summary>
enum Part
{
    /// <summary>The land: seen from anywhere, and casting no shadow.</summary>
    Terrain,

    /// <summary>Walls, roofs and lit windows: seen from anywhere, and what casts shadows.</summary>
    Shell,

    /// <summary>Streets, doors, windows and signs: seen from a few blocks away.</summary>
    Fronts,

    /// <summary>What stands in for the <see cref="Fronts"/> further off.</summary>
    FarFronts,

    /// <summary>Sills, awnings, railings and wires: seen close by. Its pictures may have holes.</summary>
    Trim,
    Plants,
    FarPlants,

    /// <summary>Mere tufts, for across the town.</summary>
    DistantPlants,

    /// <summary>Unseen, like the rest: what wheels roll on.</summary>
    Ground,

    /// <summary>What one crashes into.</summary>
    Obstacles,

    /// <summary>Obstacles that go when the plants do.</summary>
    Trunks,
}
