using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Landmarks;

/// <summary>The fence at the foot of the mountains, which is as far as anyone gets.</summary>
static class Outskirts
{
    const float Remoteness = 1.15f;
    const int Panels = 420;

    /// <summary>Unseen, it goes on up: the slopes would make a fine ramp over it.</summary>
    const float BarrierHeight = 60;

    public static IEnumerable<Piece> Fence(Terrain terrain) => Enumerable.Range(0, Panels).Select(panel =>
    {
        Vector3 from = terrain.On(Stake(panel)), to = terrain.On(Stake(panel + 1));
        return new Piece(from, (site, _) =>
        {
            var wood = Planks(0xB8A080);
            site.Trim.Rod(from + Vector3.Down, from + Vector3.Up * 1.6f, 0.1f, wood);
            for (float rail = 0.5f; rail < 1.5f; rail += 0.45f)
                site.Trim.Rod(from + Vector3.Up * rail, to + Vector3.Up * rail, 0.05f, wood, sides: 3);
            site.Obstacles.Wall(from + Vector3.Down * 5, to + Vector3.Down * 5, from.Y + BarrierHeight, wood);
        });
    });

    static Vector3 Stake(int number)
    {
        var outward = Rotations.Euler(0, 360f * number / Panels, 0) * Vector3.Forward * Relief.Reach;
        return Relief.Middle + outward * Remoteness / Relief.Remoteness(Relief.Middle + outward);
    }
}
