namespace Empina.Content.Town.Plan;

/// <summary>The ground of one building.</summary>
/// <param name="Front">The middle of its front edge, as seen from the street: x runs to the right and z into the lot.</param>
public sealed record Lot(Pose Front, float Width, float Depth, Quarter Quarter)
{
    /// <summary>None for a house in the middle of a block.</summary>
    public Street? Street { get; init; }

    /// <summary>The business on the ground floor.</summary>
    public Shop? Shop { get; init; }

    /// <summary>The rise of the pavement for each metre to the right.</summary>
    internal float Slope { get; init; }

    internal bool IsOpenOnTheLeft { get; init; }

    internal bool IsOpenOnTheRight { get; init; }

    /// <summary>Where a vehicle stops for it: by the kerb, facing with the traffic.</summary>
    internal Pose Kerbside { get; init; }
}
