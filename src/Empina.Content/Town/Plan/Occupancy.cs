/*
 * Keeps a grid of one-metre squares, centred on the origin, that records which ground is used. The
 * constructor marks the streets and yards; after that, callers ask IsFree before they build and
 * call Take to claim the ground. Both run through Cover, which spreads sample points over a turned
 * rectangle, and IndexOf, which maps a point to its square.
 */
namespace Empina.Content.Town.Plan;

/// <summary>Which square metres of the town are taken while it is being laid out.</summary>
sealed class Occupancy
{
    const int Side = 1200;

    readonly bool[] taken = new bool[Side * Side];

    public Occupancy(StreetNetwork streets)
    {
        foreach (var stretch in streets.Stretches)
        {
            var line = stretch.CentreLine;
            // Each strip is 0.3 m narrower on either side than the street's reach and 1 m longer
            // than its segment, which closes the gaps at bends.
            foreach (var (from, to) in line.Zip(line.Skip(1)))
                Take(new(from, Rotations.Look((to - from).Flat())), 2 * stretch.Street.Reach - 0.6f, Vector3.Distance(from, to) + 1);
        }

        foreach (var yard in Yard.All)
            Take(new(new(yard.Centre.X, 0, yard.South)), yard.Size.X, yard.Size.Z);
    }

    /// <summary>
    /// Ground outside the grid counts as free, and Take ignores it.
    /// </summary>
    public bool IsFree(Vector3 point) => IndexOf(point) is not (>= 0 and var index) || !taken[index];

    /// <summary>
    /// For a rectangle that stretches ahead of the middle of its near side. Its rim may be taken, so that houses can share a wall.
    /// </summary>
    public bool IsFree(Pose front, float width, float depth)
    {
        const float Rim = 0.9f;
        // A 6 by 6 m rectangle is tested over its inner 4.2 by 4.2 m, with 16 points 1.4 m apart.
        foreach (var point in Cover(front * new Pose(new(0, 0, Rim)), width - 2 * Rim, depth - 2 * Rim, step: 1.5f))
        {
            if (!IsFree(point))
                return false;
        }

        return true;
    }

    public void Take(Pose front, float width, float depth)
    {
        // With points at most 0.7 m apart, no spot inside is over 0.5 m from one, so no square
        // whose middle is covered is missed, however the rectangle is turned.
        foreach (var point in Cover(front, width, depth, step: 0.7f))
        {
            if (IndexOf(point) is >= 0 and var index)
                taken[index] = true;
        }
    }

    /// <summary>
    /// Starts one radius back, because a rectangle stretches ahead of its near side; this centres
    /// the square on the point.
    /// </summary>
    public void TakeAround(Vector3 point, float radius) => Take(new(point + Vector3.Back * radius), 2 * radius, 2 * radius);

    static IEnumerable<Vector3> Cover(Pose front, float width, float depth, float step)
    {
        // Rounding up the number of steps keeps the real spacing under the one asked for, and the
        // far edges are included.
        int columns = (int)(width / step) + 1, rows = (int)(depth / step) + 1;
        var corner = front * new Vector3(-width / 2, 0, 0);
        var (across, back) = (front.Rotation * Vector3.Right * width / columns, front.Rotation * Vector3.Forward * depth / rows);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
                yield return corner + across * column + back * row;
        }
    }

    /// <summary>
    /// The point (-10.5, 20.2) falls in row 620, column 589, which is 620 * 1200 + 589 = 744589.
    /// Outside the grid the result is -1.
    /// </summary>
    static int IndexOf(Vector3 point) =>
        MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < Side / 2 ? (int)(point.Z + Side / 2) * Side + (int)(point.X + Side / 2) : -1;
}
