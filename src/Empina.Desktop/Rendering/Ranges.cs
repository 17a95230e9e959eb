namespace Empina.Desktop.Rendering;

static class Ranges
{
    /// <summary>Like a clamp, and what is no number becomes the lowest: one bad setting must not blank the whole picture.</summary>
    public static float Within(this float value, float lowest, float highest) => value >= lowest ? MathF.Min(value, highest) : lowest;
}
