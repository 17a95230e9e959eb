namespace Empina.Engine.Graphics;

/// <summary>The renderers that show an object up to a distance from the camera, measured to the nearest point of the group's bounds.</summary>
public sealed record DetailLevel(float UpTo, params MeshRenderer[] Renderers);

/// <summary>Shows one of several versions of an object, the most detailed first, and none beyond the last.</summary>
public sealed class LodGroup(params DetailLevel[] levels) : Component
{
    public IReadOnlyList<DetailLevel> Levels => levels;

    /// <summary>The level to show at any distance, or none to choose by distance.</summary>
    public int? ForcedLevel { get; set; }
}
