namespace Empina.Content.Town.Plan;

/// <summary>A street from one junction to the next.</summary>
public sealed class Stretch
{
    const float SectionSpacing = 5;

    /// <summary>The length over which the road eases out of a junction's plane and on to the land.</summary>
    const float Easing = 26;

    internal Stretch(Street street, Trail course, Junction start, Junction end)
    {
        (Street, Course, Start, End) = (street, course, start, end);
        Quarter = street == StreetMap.Avenue ? Quarter.Comercio : Quarters.At(course.At(course.Length / 2));
    }

    public Street Street { get; }

    public Junction Start { get; }

    public Junction End { get; }

    public Quarter Quarter { get; }

    public bool IsCobbled => Quarter == Quarter.Centro;

    /// <summary>From the mouth of one junction to that of the other.</summary>
    public IReadOnlyList<Section> Sections { get; private set; } = [];

    /// <summary>The middle of the road, from the centre of one junction to that of the other.</summary>
    public Vector3[] CentreLine => [Start.Centre, .. Sections.Select(section => section.Centre), End.Centre];

    internal Trail Course { get; }

    /// <summary>Once the junctions know all their arms.</summary>
    internal void Grade()
    {
        float from = Start.ClearanceOf(new(this, IsForward: true)), to = Course.Length - End.ClearanceOf(new(this, IsForward: false));
        float easing = MathF.Min(Easing, to - from);
        int steps = (int)MathF.Ceiling((to - from) / SectionSpacing);
        Sections = [.. Enumerable.Range(0, steps + 1).Select(step => SectionAt(float.Lerp(from, to, step / (float)steps)))];

        Section SectionAt(float distance)
        {
            var (centre, right) = (Course.At(distance), Vector3.Cross(Vector3.Up, Course.AheadAt(distance)));
            float ofStart = 1 - Scalar.Smooth((distance - from) / easing), ofEnd = 1 - Scalar.Smooth((to - distance) / easing);
            float land = Relief.HeightAt(centre);
            return new(centre with { Y = HeightAt(centre) }, right with { Y = HeightAt(centre + right) - HeightAt(centre) });

            float HeightAt(Vector3 point) => land + (Start.HeightAt(point) - land) * ofStart + (End.HeightAt(point) - land) * ofEnd;
        }
    }
}
