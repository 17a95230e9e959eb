using Empina.Content.Characters.Modelling;

namespace Empina.Content.Characters.Clothes;

/// <summary>An egg round the skull's middle, from which the panels of hats and helmets are cut.</summary>
/// <param name="Centre">From the middle of the skull.</param>
sealed record Dome(Vector3 Centre, Vector3 Radii)
{
    // Below its middle the egg is drawn out, so that it comes down over the cheeks and the nape instead of closing under them.
    const float LowerStretch = 1.55f;

    public static Finish Rubber { get; } = Finish.Plain(0x141416);

    /// <summary>A point by its bearing from the front toward the right, and its height from the middle of the skull.</summary>
    public Vector3 At(float bearing, float height, float lift = 0)
    {
        float rise = RiseAt(height), spread = MathF.Sqrt(1 - rise * rise);
        var outward = new Vector3(Scalar.Sin(bearing) * spread, rise, Scalar.Cos(bearing) * spread);
        return (Centre + outward * Radii) with { Y = height } + outward * lift;
    }

    /// <summary>The right half of a panel between two edges, each a height by bearing.</summary>
    /// <param name="lift">How far it stands off the egg, by bearing.</param>
    /// <param name="rim">The depth of the rubber round its edges; none for a bare sheet.</param>
    public Cage Panel(Cage cage, float[] bearings, Curve bottom, Curve top, int rows, Curve? lift = null, float rim = 0)
    {
        int[][] grid =
            [.. Enumerable.Range(0, rows + 1).Select(row => Array.ConvertAll(bearings, bearing => cage.Add(PointAt(bearing, row))))];
        for (int row = 1; row <= rows; row++)
            cage.Strip(grid[row - 1], grid[row]);
        if (rim == 0)
            return cage;

        int[] edge = bearings[^1] < 180 ? [.. grid[0], .. grid[1..^1].Select(row => row[^1]), .. grid[^1].Reverse()] : grid[0];
        var finish = cage.Finish;
        cage.Finish = Rubber;
        int[] lip = Array.ConvertAll(edge, point => Sunk(point, 0.004f));
        cage.Strip(lip, edge);
        cage.Strip(Array.ConvertAll(edge, point => Sunk(point, rim)), lip);
        cage.Finish = finish;
        return cage;

        // Rows are spread by angle, not by height, or a crown would end in a cone.
        Vector3 PointAt(float bearing, int row)
        {
            float angle = Scalar.Blend(AngleOf(bottom.Evaluate(bearing)), AngleOf(top.Evaluate(bearing)), row / (float)rows);
            return At(bearing, Centre.Y + MathF.Sin(angle) * Radii.Y * (angle < 0 ? LowerStretch : 1), lift?.Evaluate(bearing) ?? 0);
        }

        int Sunk(int point, float depth) => cage.Add(cage.Points[point].Position - cage.Points[point].Position.Flat().Normalized() * depth);
    }

    /// <summary>The right half of a peak or a brim that stands out from the egg at one height.</summary>
    /// <param name="reach">How far it stands out, by bearing.</param>
    /// <param name="droop">How far it falls for each metre that it stands out.</param>
    public Cage Brim(Cage cage, float[] bearings, float height, Curve reach, float droop, bool pointsAhead = true)
    {
        int[][] rows = [Row(0, -0.006f), Row(0.95f, -0.004f), Row(1.05f, 0), Row(0.95f, 0.003f), Row(0, 0.006f)];
        for (int row = 1; row < rows.Length; row++)
            cage.Strip(rows[row - 1], rows[row]);
        return cage;

        int[] Row(float share, float rise) => Array.ConvertAll(bearings, bearing =>
        {
            var root = At(bearing, height, lift: -0.006f);
            var outward = (pointsAhead ? Vector3.Forward : root.Flat().Normalized()) + Vector3.Down * droop;
            float arch = pointsAhead ? 2.2f * root.X * root.X * share : 0;
            return cage.Add(root + outward * reach.Evaluate(bearing) * share + Vector3.Up * (rise - arch));
        });
    }

    float AngleOf(float height) => MathF.Asin(RiseAt(height));

    /// <summary>−1 at the egg's bottom, 1 at its top.</summary>
    float RiseAt(float height) => Math.Clamp((height - Centre.Y) / (Radii.Y * (height < Centre.Y ? LowerStretch : 1)), -1, 1);
}
