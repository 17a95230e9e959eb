using System.Runtime.InteropServices;

namespace Empina.Content.Town.Plan;

/// <summary>Things filed by the squares of ground that they reach, so that those near a point are found at once.</summary>
sealed class Buckets<T>(float squareSize)
{
    readonly Dictionary<long, List<T>> squares = [];

    public void Add(T item, Vector3 centre, float reach) => Add(item, new Bounds(centre - new Vector3(reach), centre + new Vector3(reach)));

    public void Add(T item, Bounds reach)
    {
        for (int column = Line(reach.Min.X); column <= Line(reach.Max.X); column++)
        {
            for (int row = Line(reach.Min.Z); row <= Line(reach.Max.Z); row++)
                (CollectionsMarshal.GetValueRefOrAddDefault(squares, Key(column, row), out _) ??= []).Add(item);
        }
    }

    /// <summary>All that reach the point, and some that nearly do.</summary>
    public ReadOnlySpan<T> Near(Vector3 point) => CollectionsMarshal.AsSpan(squares.GetValueOrDefault(Key(Line(point.X), Line(point.Z))));

    int Line(float coordinate) => (int)MathF.Floor(coordinate / squareSize);

    static long Key(int column, int row) => column * 10_000L + row;
}
