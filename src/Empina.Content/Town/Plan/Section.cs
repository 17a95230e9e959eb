namespace Empina.Content.Town.Plan;

/// <summary>A cut across a street.</summary>
/// <param name="Across">One metre to the right, with the rise or fall on the way.</param>
public readonly record struct Section(Vector3 Centre, Vector3 Across)
{
    public Vector3 Ahead => Vector3.Cross(Across.Flat(), Vector3.Up);

    public Section Reversed => new(Centre, -Across);

    public Vector3 At(float toTheRight) => Centre + Across * toTheRight;
}
