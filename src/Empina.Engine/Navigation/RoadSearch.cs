namespace Empina.Engine.Navigation;

/// <summary>A* on a road graph. It keeps its working memory, so a search that is made again allocates nothing.</summary>
public sealed class RoadSearch(RoadGraph roads)
{
    readonly float[] travelled = new float[roads.Points.Length];
    readonly int[] cameFrom = new int[roads.Points.Length];
    readonly PriorityQueue<int, float> frontier = new();

    /// <summary>Adds to a list the shortest way between the road points nearest to two positions, if a road joins them.</summary>
    public bool Find(Vector3 from, Vector3 to, List<Vector3> way)
    {
        // Searched from the far end, each point leads on to the next in the order of the way.
        int start = roads.NearestTo(from), goal = roads.NearestTo(to);
        if (!Explore(origin: goal, end: start))
            return false;

        for (int here = start; here != goal; here = cameFrom[here])
            way.Add(roads.Points[here]);
        way.Add(roads.Points[goal]);
        return true;
    }

    bool Explore(int origin, int end)
    {
        var points = roads.Points;
        Array.Fill(travelled, float.PositiveInfinity);
        travelled[origin] = 0;
        frontier.Clear();
        frontier.Enqueue(origin, 0);
        while (frontier.TryDequeue(out int here, out _))
        {
            if (here == end)
                return true;

            foreach (int next in roads.NeighboursOf(here))
            {
                float distance = travelled[here] + Vector3.Distance(points[here], points[next]);
                if (distance >= travelled[next])
                    continue;

                (travelled[next], cameFrom[next]) = (distance, here);
                frontier.Enqueue(next, distance + Vector3.Distance(points[next], points[end]));
            }
        }

        return false;
    }
}
