using Empina.Content.Screens;

namespace Empina.Driver.Rides;

/// <summary>Rides the player's bike along a route by the keys, aiming at a point a little way ahead and slowing for corners.</summary>
public sealed class RoadRider(Player player, IReadOnlyList<Vector3> route)
{
    const float LookAhead = 7, StraightEnough = 3, SharpTurn = 30, CornerSpeed = 4;

    int next;

    public bool HasArrived => next == route.Count;

    /// <summary>Puts the bike, at rest, on the route's first point.</summary>
    public void GoToStart() => PutOn(0);

    /// <summary>Puts the bike, at rest, on the point it was making for, as a player who has fallen or got stuck respawns.</summary>
    public void PutBack() => PutOn(Math.Min(next, route.Count - 2));

    void PutOn(int point)
    {
        var bike = player.Vehicle;
        player.Release(KeyMap.Throttle, KeyMap.Brake, KeyMap.Left, KeyMap.Right);
        player.Do(() =>
        {
            bike.SceneObject.Pose = new(route[point] + Vector3.Up * 0.5f, Rotations.Look(route[point + 1] - route[point]));
            bike.rb.Launch(Vector3.Zero);
        });
        next = point;
    }

    /// <summary>Chooses the keys for the coming frame.</summary>
    public void Steer(float speed)
    {
        var bike = player.Vehicle;
        var position = bike.SceneObject.Position;
        while (!HasArrived && (route[next] - position).Flat().Length() < LookAhead)
            next++;
        if (HasArrived)
            return;

        float turn = Vectors.SignedAngle(bike.SceneObject.Forward.Flat(), (route[next] - position).Flat(), Vector3.Up);
        float wanted = Scalar.Blend(speed, MathF.Min(speed, CornerSpeed), MathF.Abs(turn) / SharpTurn);
        player.HoldIf(turn < -StraightEnough, KeyMap.Left);
        player.HoldIf(turn > StraightEnough, KeyMap.Right);
        player.HoldIf(bike.rb.Speed < wanted, KeyMap.Throttle);
        player.HoldIf(bike.rb.Speed > wanted + 2, KeyMap.Brake);
    }
}
