using System.Runtime.InteropServices;

namespace Empina.Engine.Ui;

/// <summary>
/// Everything that an interface's picture depends on, as one frame lays it out: where each widget stands and what it shows, in the
/// order they are painted. Two that are alike paint alike, so a picture kept from the first can stand for the second. A widget that
/// cannot say what it depends on makes its appearance unsteady, and unlike any other.
/// </summary>
sealed class Appearance
{
    /// <summary>Shadows, outlines and slanted corners reach this many units outside their box at most.</summary>
    internal const float Overhang = 48;

    // For the edges that Skia smooths, in pixels.
    const float Smoothing = 2;

    readonly List<object?> things = [];
    readonly List<long> numbers = [];
    readonly List<Mark> marks = [];

    /// <summary>Something in it may change between frames in a way no one can tell.</summary>
    internal bool IsUnsteady { get; private set; }

    internal IPortraitStudio? Studio { get; set; }

    /// <summary>Begins what one box paints, which reaches no further than that part of the window.</summary>
    internal void Begin(Box box, bool isHeldBack, Area area) => marks.Add(new(box, things.Count, numbers.Count, area, isHeldBack));

    internal void Add(object? thing) => things.Add(thing);

    internal void Add(long number) => numbers.Add(number);

    internal void Add(bool flag) => numbers.Add(flag ? 1 : 0);

    internal void Add(float number) => numbers.Add(BitConverter.SingleToInt32Bits(number));

    internal void Add(Vector2 vector) =>
        numbers.Add((long)BitConverter.SingleToUInt32Bits(vector.X) << 32 | BitConverter.SingleToUInt32Bits(vector.Y));

    internal void Add(Color color)
    {
        Add(new Vector2(color.R, color.G));
        Add(new Vector2(color.B, color.A));
    }

    internal void Add(Matrix3x2 matrix)
    {
        Add(new Vector2(matrix.M11, matrix.M12));
        Add(new Vector2(matrix.M21, matrix.M22));
        Add(new Vector2(matrix.M31, matrix.M32));
    }

    internal void Unsteady() => IsUnsteady = true;

    /// <summary>
    /// Finds what differs from another appearance: nothing, all, or only what one box and those below it paint. That box is
    /// named only if nothing painted after it covers it, so that it can be painted by itself over a picture of the rest.
    /// </summary>
    internal (bool IsAlike, Box? Within) Differences(Appearance other)
    {
        if (IsUnsteady || other.IsUnsteady || marks.Count != other.marks.Count)
            return (false, null);

        Box? within = null;
        for (int i = 0; i < marks.Count; i++)
        {
            if (marks[i].Box != other.marks[i].Box)
                return (false, null);
            if (IsSliceLike(other, i))
                continue;

            within = within is null ? marks[i].Box : Common(within, marks[i].Box);
            if (within is null)
                return (false, null);
        }

        return within is null ? (true, null) : (false, Uncovered(within));
    }

    /// <summary>
    /// The box itself if nothing covers it, or else the nearest box round it and what covers it, as long as nothing covers that:
    /// two buttons side by side, one of them pulsing, are painted together.
    /// </summary>
    internal Box? Uncovered(Box box)
    {
        for (int tries = 0; tries < 3; tries++)
        {
            if (IsUncovered(box, out var cover))
                return box;
            if (cover is null || Common(box, cover) is not { } outer)
                return null;
            box = outer;
        }

        return null;
    }

    /// <summary>
    /// Whether that box, as it stands here, is covered by nothing that comes after it, nor by letters that come before it but may be
    /// painted after.
    /// </summary>
    internal bool IsUncovered(Box box) => IsUncovered(box, out _);

    bool IsUncovered(Box box, out Box? cover)
    {
        cover = null;
        if (box.Canvas?.Box == box)
            return false;

        int first = -1;
        var area = default(Area);
        for (int i = 0; i < marks.Count; i++)
        {
            if (!marks[i].Box.SceneObject.IsWithin(box.SceneObject))
                continue;
            area = first < 0 ? marks[i].Area : new(Vector2.Min(area.Min, marks[i].Area.Min), Vector2.Max(area.Max, marks[i].Area.Max));
            first = first < 0 ? i : first;
        }

        if (first < 0)
            return false;

        area = area.Inflate(Smoothing);
        for (int i = 0; i < marks.Count; i++)
        {
            if ((i > first || marks[i].IsHeldBack) && !marks[i].Box.SceneObject.IsWithin(box.SceneObject)
                && !marks[i].Area.Intersect(area).IsEmpty)
            {
                cover = marks[i].Box;
                return false;
            }
        }

        return true;
    }

    internal void Clear()
    {
        things.Clear();
        numbers.Clear();
        marks.Clear();
        IsUnsteady = false;
    }

    bool IsSliceLike(Appearance other, int index)
    {
        var (thingsFrom, thingsTo) = (marks[index].Things, index + 1 < marks.Count ? marks[index + 1].Things : things.Count);
        var (numbersFrom, numbersTo) = (marks[index].Numbers, index + 1 < marks.Count ? marks[index + 1].Numbers : numbers.Count);
        var theirs = other.marks[index];
        int theirThingsTo = index + 1 < other.marks.Count ? other.marks[index + 1].Things : other.things.Count;
        int theirNumbersTo = index + 1 < other.marks.Count ? other.marks[index + 1].Numbers : other.numbers.Count;
        if (thingsTo - thingsFrom != theirThingsTo - theirs.Things || numbersTo - numbersFrom != theirNumbersTo - theirs.Numbers)
            return false;

        var mine = CollectionsMarshal.AsSpan(numbers)[numbersFrom..numbersTo];
        if (!mine.SequenceEqual(CollectionsMarshal.AsSpan(other.numbers)[theirs.Numbers..theirNumbersTo]))
            return false;

        for (int i = 0; i < thingsTo - thingsFrom; i++)
        {
            if (!Equals(things[thingsFrom + i], other.things[theirs.Things + i]))
                return false;
        }

        return true;
    }

    static Box? Common(Box one, Box other)
    {
        for (Box? outer = one; outer is not null; outer = outer.Parent)
        {
            if (other.SceneObject.IsWithin(outer.SceneObject))
                return outer;
        }

        return null;
    }

    /// <param name="IsHeldBack">Letters and icons, which are painted later than they come, once something would cover them.</param>
    readonly record struct Mark(Box Box, int Things, int Numbers, Area Area, bool IsHeldBack);
}
