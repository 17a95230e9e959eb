/*
 * Turns the surveyed streets into a graph of stretches and junctions, and finds the blocks between
 * them. The constructor's order matters: junctions come first because streets are cut at them,
 * arms are handed to the junctions before any stretch is graded, and blocks are walked last
 * because their kerbs come from the graded sections.
 */
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Plan;

/// <summary>The streets cut into stretches and junctions, graded, and the blocks that they enclose.</summary>
public sealed class StreetNetwork
{
    const int CurveSteps = 32;

    readonly Dictionary<(float X, float Z), Junction> junctions;

    internal StreetNetwork(IReadOnlyList<Street> streets)
    {
        // Points must match exactly to be shared. A point that one street passes twice counts as
        // well.
        junctions = streets.SelectMany(street => street.Points).CountBy(point => point).Where(point => point.Value > 1)
            .ToDictionary(point => point.Key, point => new Junction(new(point.Key.X, 0, point.Key.Z)));
        Stretches = [.. streets.SelectMany(Cut)];
        var arms = Stretches.SelectMany(stretch => new Arm[] { new(stretch, IsForward: true), new(stretch, IsForward: false) }).ToList();
        // Sorted by bearing, clockwise seen from above: an arm going north (+Z) has 0, one going
        // east (+X) a quarter turn.
        foreach (var arm in arms.OrderBy(arm => MathF.Atan2(arm.Outward.X, arm.Outward.Z)))
            arm.Opposite.Destination.Arms.Add(arm);
        foreach (var stretch in Stretches)
            stretch.Grade();
        Blocks = [.. WalkBlocks(arms)];
    }

    public IReadOnlyList<Stretch> Stretches { get; }

    public IReadOnlyCollection<Junction> Junctions => junctions.Values;

    /// <summary>One of them is the countryside, which lies outside its kerb.</summary>
    internal IReadOnlyList<Block> Blocks { get; }

    IEnumerable<Stretch> Cut(Street street)
    {
        var curve = Outlines.Spline([.. street.Points.Select(point => new Vector3(point.X, 0, point.Z))], CurveSteps);
        int[] stops = [.. Enumerable.Range(0, street.Points.Length).Where(i => junctions.ContainsKey(street.Points[i]))];
        // Both ends are included: from point 1 to point 3 takes curve points 32 to 96. Whatever
        // lies beyond a street's first or last junction is dropped.
        return stops.Zip(stops.Skip(1), (from, to) => new Stretch(
            street, new(curve[(from * CurveSteps)..(to * CurveSteps + 1)]), junctions[street.Points[from]], junctions[street.Points[to]]));
    }

    // Whoever turns right at every junction comes back to where they began, having gone round one block.
    static IEnumerable<Block> WalkBlocks(List<Arm> arms)
    {
        HashSet<Arm> walked = [];
        // The filter has to run lazily, as walked grows with each block; evaluated up front, it
        // would start a block from every arm.
        foreach (var first in arms.Where(arm => !walked.Contains(arm)))
        {
            List<Kerb> kerbs = [];
            for (var arm = first; walked.Add(arm); arm = arm.Destination.RightOf(arm.Opposite))
            {
                kerbs.AddRange(arm.Sections.Select(section => Kerb.RightOf(section, arm.Stretch)));
                kerbs.AddRange(arm.Destination.CornerAfter(arm.Opposite)[1..^1]);
            }

            // The first kerb is repeated to close the ring.
            yield return new([.. kerbs, kerbs[0]]);
        }
    }
}
