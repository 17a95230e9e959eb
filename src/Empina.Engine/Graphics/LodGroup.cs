namespace Empina.Engine.Graphics;

/// <summary>
/// The renderers that show an object up to a distance from the camera, measured to the nearest point of the group's bounds.
/// </summary>
public sealed record DetailLevel(float UpTo, params MeshRenderer[] Renderers);

/// <summary>Shows one of several versions of an object, the most detailed first, and none beyond the last.</summary>
public sealed class LodGroup(params DetailLevel[] levels) : Component
{
    // A level is kept this much past its distance, so that a camera hovering at the limit does not make the object flicker.
    const float Reluctance = 1.08f;

    int shown = -1;
    Bounds? keptBounds;

    public IReadOnlyList<DetailLevel> Levels => levels;

    /// <summary>The level to show at any distance that <see cref="LongestReach"/> allows, or none to choose by distance.</summary>
    public int? ForcedLevel { get; set; }

    /// <summary>How many times farther than designed a level may ever show: for detail that would cost much and not be seen.</summary>
    public float LongestReach { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Picks the level for a camera at <paramref name="eye"/>, with all distances multiplied by <paramref name="reach"/>.
    /// </summary>
    public void Choose(Vector3 eye, float reach)
    {
        int chosen = LevelAt(DistanceTo(eye) / (ForcedLevel is null ? MathF.Min(reach, LongestReach) : LongestReach));
        chosen = Math.Clamp(ForcedLevel ?? 0, chosen, levels.Length);
        if (chosen == shown)
            return;

        shown = chosen;
        for (int level = 0; level < levels.Length; level++)
            Mark(level, isChosen: false);
        if (chosen < levels.Length)
            Mark(chosen, isChosen: true);
    }

    int LevelAt(float distance)
    {
        int level = 0;
        while (level < levels.Length && distance > levels[level].UpTo * (level == shown ? Reluctance : 1))
            level++;
        return level;
    }

    float DistanceTo(Vector3 eye)
    {
        var bounds = keptBounds ?? Measure();
        return Vector3.Distance(eye, bounds.NearestTo(eye));
    }

    // A town is thousands of groups, each measured in every picture: those that all stay where they are are measured once.
    Bounds Measure()
    {
        var bounds = Bounds.Empty;
        bool isStill = true;
        foreach (var level in levels)
        {
            foreach (var renderer in level.Renderers)
            {
                bounds = bounds.Including(renderer.Bounds);
                isStill &= renderer.IsStatic && renderer.IsRunning;
            }
        }

        if (isStill)
            keptBounds = bounds;
        return bounds;
    }

    void Mark(int level, bool isChosen)
    {
        foreach (var renderer in levels[level].Renderers)
            renderer.IsInChosenLevel = isChosen;
    }
}
