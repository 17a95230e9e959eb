/*
 * Checks that routes between points follow the shortest chain of roads, in both directions, and
 * that unconnected roads give none.
 */
using Empina.Engine.Navigation;

namespace Empina.Tests.Engine;

public sealed class RoadGraphTests
{
    [Fact]
    public void A_route_takes_the_shortest_roads_either_way_and_none_leads_to_an_island()
    {
        Vector3 west = new(0, 0, 0), east = new(100, 0, 0), island = new(0, 0, 500);
        // The first sets off straight for east but is about 251 long; the second turns aside and
        // is 120.
        Vector3[] seemsDirect = [west, new(90, 0, 0), new(90, 0, 80), east], shortest = [west, new(0, 0, -10), new(100, 0, -10), east];
        var roads = new RoadGraph([seemsDirect, shortest, [island, island + Vector3.Right]]);

        Assert.Equal(shortest, roads.Route(west + Vector3.Left, east + Vector3.Right));
        Assert.Equal(shortest.Reverse(), roads.Route(east, west));
        Assert.Equal([west], roads.Route(west, west)!);
        Assert.Null(roads.Route(west, island));
    }
}
