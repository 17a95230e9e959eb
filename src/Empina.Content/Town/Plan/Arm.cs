/*
 * Lets code at a junction treat a stretch as leading away from it, whichever end it is at. When
 * IsForward is false the ends swap and the sections come in reverse order, each turned round.
 */
namespace Empina.Content.Town.Plan;

/// <summary>A stretch as seen from the junction at one of its ends.</summary>
sealed record Arm(Stretch Stretch, bool IsForward)
{
    public Junction Destination => IsForward ? Stretch.End : Stretch.Start;

    public Arm Opposite => this with { IsForward = !IsForward };

    /// <summary>
    /// Measured six metres in from this end, and negated at the far end so that it still points
    /// away from the junction.
    /// </summary>
    public Vector3 Outward => IsForward ? Stretch.Course.AheadAt(6) : -Stretch.Course.AheadAt(Stretch.Course.Length - 6);

    public Section Mouth => IsForward ? Stretch.Sections[0] : Stretch.Sections[^1].Reversed;

    public IEnumerable<Section> Sections => IsForward ? Stretch.Sections : Stretch.Sections.Reverse().Select(section => section.Reversed);
}
