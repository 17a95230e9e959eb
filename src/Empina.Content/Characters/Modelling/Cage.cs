using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Modelling;

/// <param name="Laid">Where the point lies when the piece is laid out to be painted: see <see cref="Chart"/>.</param>
readonly record struct CagePoint(Vector3 Position, Vector3 Laid, BoneWeights Weights);

/// <param name="IsPlain">Shows the surface's colour alone, whatever the texture: soles, rubber seals.</param>
sealed record Finish(Surface Surface, bool IsPlain = false)
{
    public static Finish Printed { get; } = new(Color.White);

    public static Finish Plain(uint rgb, float gloss = 0.1f) => new(new(Color.Hex(rgb), gloss), IsPlain: true);
}

readonly record struct CageFace(int[] Corners, Finish Finish, BodyRegion Region);

/// <summary>
/// A surface of polygons that share their corners, which is what lets a limb grow out of a trunk without a seam. People and clothes are
/// modelled as the right half of a coarse cage: mirrored, it is their far version, and subdivided once, the near one.
/// </summary>
sealed class Cage
{
    public List<CagePoint> Points { get; } = [];

    public List<CageFace> Faces { get; } = [];

    /// <summary>Of the faces added from now on.</summary>
    public Finish Finish { get; set; } = Finish.Printed;

    /// <summary>Of the faces added from now on.</summary>
    public BodyRegion Region { get; set; }

    public int Add(Vector3 position, BoneWeights weights = default, Vector3? laid = null)
    {
        Points.Add(new(position, laid ?? position, weights));
        return Points.Count - 1;
    }

    /// <summary>Corners run clockwise as seen from outside. One given twice counts once, which joins rings of different sizes.</summary>
    public void Face(params int[] corners) => Faces.Add(new([.. corners.Distinct()], Finish, Region));

    /// <summary>Joins two rows that, on an upright piece, run from its front round its right side.</summary>
    public void Strip(int[] lower, int[] upper, params ReadOnlySpan<int> gaps)
    {
        for (int i = 0; i < lower.Length - 1; i++)
        {
            if (!gaps.Contains(i))
                Face(lower[i], lower[i + 1], upper[i + 1], upper[i]);
        }
    }

    /// <summary>Carries a tube on from one ring to the next, downward on an upright piece, and returns the next.</summary>
    public int[] Extend(int[] ring, int[] next, params ReadOnlySpan<int> gaps)
    {
        Strip([.. next, next[0]], [.. ring, ring[0]], gaps);
        return next;
    }

    /// <summary>Closes a tube at the ring it was last extended to.</summary>
    public void Close(int[] ring) => Face([.. ring.Reverse()]);

    public Cage Append(Cage other)
    {
        int first = Points.Count;
        Points.AddRange(other.Points);
        Faces.AddRange(other.Faces.Select(face => face with { Corners = [.. face.Corners.Select(corner => corner + first)] }));
        return this;
    }

    /// <summary>Adds the left half. Points on the middle plane belong to both.</summary>
    public Cage Mirror()
    {
        int[] twins = [.. Enumerable.Range(0, Points.Count).Select(TwinOf)];
        Faces.AddRange([.. Faces.Select(face => face with { Corners = [.. face.Corners.Reverse().Select(corner => twins[corner])] })]);
        return this;
    }

    int TwinOf(int index)
    {
        var (position, laid, weights) = Points[index];
        if (MathF.Abs(position.X) > 1e-4f)
            return Add(position with { X = -position.X }, weights.Mirrored(), laid with { X = -laid.X });

        Points[index] = new(position, laid, weights.Toward(weights.Mirrored(), 0.5f));
        return index;
    }
}
