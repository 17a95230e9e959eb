namespace Empina.Content.Town.Plan;

/// <summary>A street as surveyed: it curves through its points, and meets other streets where they share one.</summary>
/// <param name="Width">From kerb to kerb.</param>
/// <param name="Pavement">The width of each of its two pavements.</param>
public sealed record Street(string Name, float Width, float Pavement, params (float X, float Z)[] Points)
{
    /// <summary>From the middle to the back of the pavement.</summary>
    public float Reach => Width / 2 + Pavement;
}
