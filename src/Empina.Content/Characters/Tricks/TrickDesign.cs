using Empina.Game.Vehicles.Tricks;

namespace Empina.Content.Characters.Tricks;

/// <summary>One trick, for any two-wheeler.</summary>
/// <param name="Name">On its button, and of its object.</param>
public sealed record TrickDesign(string Name, Action<Stance> Pose)
{
    /// <summary>The wheelie angle at which it begins: above what a bump or an ordinary hill gives.</summary>
    public float Start { get; init; } = 16;

    /// <summary>The angle at which it is complete. Without one it is all or nothing, for a pose that has no good half-way.</summary>
    public float? End { get; init; }

    /// <summary>Where the handlebar is held, in degrees to the right; none lets it swing.</summary>
    public float? Handlebar { get; init; }

    public bool IsForPillion { get; init; }

    /// <summary>The bearing from which its picture is taken: 90 is from the left, 0 from behind.</summary>
    public float SeenFrom { get; init; } = 75;

    internal Trick.Mode Mode => End is null ? Trick.Mode.AfterValue : Trick.Mode.WheelieAngle;
}
