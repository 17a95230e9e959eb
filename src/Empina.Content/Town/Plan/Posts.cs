namespace Empina.Content.Town.Plan;

/// <summary>Where the poles and lamp posts stand. Each faces across its street.</summary>
public static class Posts
{
    /// <summary>In order along the right-hand pavement; on the avenue, back along the other one too.</summary>
    public static IEnumerable<Pose> On(Stretch stretch)
    {
        int last = stretch.Sections.Count - 1, spans = Math.Max(1, (int)MathF.Round(last / 5.5f));
        var sections = Enumerable.Range(0, spans + 1).Select(span => stretch.Sections[last * span / spans]).ToList();
        if (stretch.Street == StreetMap.Avenue)
            sections.AddRange([.. sections.Select(section => section.Reversed).Reverse()]);
        return sections.Select(section => new Pose(Kerb.RightOf(section, stretch).In(0.55f), Rotations.Look(-section.Across.Flat())));
    }
}
