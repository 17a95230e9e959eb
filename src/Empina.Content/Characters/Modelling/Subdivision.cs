/*
 * Splits each face of a cage into one four-sided face per corner and returns the result as a new
 * cage, leaving the old one as it was. Subdivided first gathers the edges that faces share, then
 * works out face centres, moved corners and edge middles, and last joins these by their index.
 * Every new point is a weighted mean made by Mean, so position, place on the chart and bone
 * weights are all blended in the same proportions. Edges with a face on one side only count as a
 * hem, which is shaped by its own points alone.
 */
namespace Empina.Content.Characters.Modelling;

/// <summary>
/// One round of Catmull-Clark subdivision. Bone weights are smoothed along with the shape, which is what makes joints bend softly.
/// </summary>
static class Subdivision
{
    /// <summary>The new cage's points are the old corners, then one for each face, then one for each edge.</summary>
    public static Cage Subdivided(this Cage cage)
    {
        var edges = EdgesOf(cage);
        CagePoint[] centres = [.. cage.Faces.Select(face => CentreOf(face, cage))];
        var fine = new Cage();
        // Moved corners must come first and in their old order, so that old indices still hold and
        // the centre of face k lies at the old point count plus k.
        fine.Points.AddRange(MovedCorners(cage, edges.Values, centres));
        fine.Points.AddRange(centres);
        foreach (var edge in edges.Values)
        {
            // Must be read before the point is added, so that it is the new point's index.
            edge.Middle = fine.Points.Count;
            fine.Points.Add(MiddleOf(edge, cage, centres));
        }

        foreach (var (index, face) in cage.Faces.Index())
        {
            int[] corners = face.Corners;
            for (int i = 0; i < corners.Length; i++)
            {
                // A face of corners 5, 6, 7, 8 gives, at corner 5: 5, the middle of 5–6, the
                // centre, the middle of 8–5. This keeps the old winding, on which normals depend.
                int after = edges[KeyOf(corners, i)].Middle, before = edges[KeyOf(corners, i + corners.Length - 1)].Middle;
                fine.Faces.Add(face with { Corners = [corners[i], after, cage.Points.Count + index, before] });
            }
        }

        return fine;
    }

    /// <summary>
    /// The first face to name an edge creates it and the second becomes its other face. An edge
    /// must not have more than two, as a third would replace the second.
    /// </summary>
    static Dictionary<(int, int), Edge> EdgesOf(Cage cage)
    {
        Dictionary<(int, int), Edge> edges = [];
        foreach (var (index, face) in cage.Faces.Index())
        {
            for (int i = 0; i < face.Corners.Length; i++)
            {
                var key = KeyOf(face.Corners, i);
                if (!edges.TryAdd(key, new(key.From, key.To, index)))
                    edges[key].OtherFace = index;
            }
        }

        return edges;
    }

    /// <summary>
    /// The lower index goes first, because neighbouring faces run along their common edge in
    /// opposite directions: 7 to 3 and 3 to 7 both give (3, 7). The side wraps around the face.
    /// </summary>
    static (int From, int To) KeyOf(int[] corners, int side)
    {
        int from = corners[side % corners.Length], to = corners[(side + 1) % corners.Length];
        return (Math.Min(from, to), Math.Max(from, to));
    }

    static CagePoint CentreOf(CageFace face, Cage cage)
    {
        var centre = new Mean();
        foreach (int corner in face.Corners)
            centre.Add(cage.Points[corner]);
        return centre.Result();
    }

    /// <summary>
    /// On a hem the face's centre is left out, as it would pull the edge inwards.
    /// </summary>
    static CagePoint MiddleOf(Edge edge, Cage cage, CagePoint[] centres)
    {
        var middle = new Mean();
        middle.Add(cage.Points[edge.From]);
        middle.Add(cage.Points[edge.To]);
        if (edge.OtherFace is { } other)
        {
            middle.Add(centres[edge.Face]);
            middle.Add(centres[other]);
        }

        return middle.Result();
    }

    // A corner with n edges weighs n(n − 2) against 1 for each neighbour and each face's centre; on a hem, 6 against its two
    // neighbours there.
    static IEnumerable<CagePoint> MovedCorners(Cage cage, IEnumerable<Edge> edges, CagePoint[] centres)
    {
        var meeting = edges.SelectMany(edge => new[] { (Corner: edge.From, edge), (Corner: edge.To, edge) })
            .ToLookup(end => end.Corner, end => end.edge);
        foreach (var (corner, point) in cage.Points.Index())
        {
            Edge[] around = [.. meeting[corner]], hem = Array.FindAll(around, edge => edge.OtherFace is null);
            var moved = new Mean();
            // With four edges the point weighs 8 of 16, and on a hem 6 of 8. The lower bound keeps
            // the total above zero for a point with two edges or none; one with no edges stays
            // where it is.
            moved.Add(point, hem.Length > 0 ? 6 : Math.Max(1, around.Length * (around.Length - 2)));
            foreach (var edge in hem.Length > 0 ? hem : around)
            {
                // The sum less this corner is the other end: edge (3, 7) seen from 3 gives 7.
                moved.Add(cage.Points[edge.From + edge.To - corner]);
                if (edge.OtherFace is { } other)
                {
                    // Each face is met through two of the corner's edges.
                    moved.Add(centres[edge.Face], 0.5f);
                    moved.Add(centres[other], 0.5f);
                }
            }

            yield return moved.Result();
        }
    }

    /// <summary>
    /// Being a class, it can be completed through the dictionary after it was made. Middle means
    /// nothing until Subdivided has set it.
    /// </summary>
    sealed record Edge(int From, int To, int Face)
    {
        public int? OtherFace { get; set; }

        public int Middle { get; set; }
    }

    /// <summary>
    /// Mutable, so keep it in a local variable: a copy would add up on its own. Add something
    /// before asking for the result, and ask once, since Strongest takes shares out of the sum.
    /// </summary>
    struct Mean
    {
        Vector3 position, laid;
        WeightSum weights;
        float total;

        public void Add(in CagePoint point, float share = 1)
        {
            position += point.Position * share;
            laid += point.Laid * share;
            weights.Add(point.Weights, share);
            total += share;
        }

        public CagePoint Result() => new(position / total, laid / total, weights.Strongest());
    }
}
