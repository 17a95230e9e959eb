using System.Runtime.InteropServices;

namespace Empina.Engine.Navigation;

/// <summary>A planned way through the world. Whoever keeps one claims it: one without a claim is written over by the next plan.</summary>
public sealed class Route
{
    int claims;

    /// <summary>From where it was asked for to the destination; none after an error.</summary>
    public ReadOnlySpan<Vector3> Waypoints => CollectionsMarshal.AsSpan(Points);

    public bool HasError { get; internal set; }

    internal List<Vector3> Points { get; } = [];

    internal bool IsClaimed => claims > 0;

    public void Claim() => claims++;

    public void Release() => claims--;

    /// <summary>The degrees by which a way turns at one of its inner points.</summary>
    public static float TurnAt(ReadOnlySpan<Vector3> way, int point) =>
        Vectors.Angle(way[point] - way[point - 1], way[point + 1] - way[point]);
}
