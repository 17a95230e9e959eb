namespace Empina.Content.Town.Plan;

/// <summary>A cut across a pavement, from the edge of the road to the line of the houses.</summary>
readonly record struct Kerb(Vector3 Gutter, Vector3 Back, Stretch Stretch, bool IsCorner = false)
{
    public const float Height = 0.12f;

    public static Kerb RightOf(Section section, Stretch stretch) =>
        new(section.At(stretch.Street.Width / 2), section.At(stretch.Street.Reach) + Vector3.Up * Height, stretch);

    /// <summary>The point on the road that many metres out from the pavement, whose tilt it shares.</summary>
    public Vector3 OnRoad(float metres) => Gutter + (Gutter + Vector3.Up * Height - Back).Normalized() * metres;

    /// <summary>The point on the pavement that many metres in from the road.</summary>
    public Vector3 In(float metres) => Vectors.MoveToward(Gutter + Vector3.Up * Height, Back, metres);
}
