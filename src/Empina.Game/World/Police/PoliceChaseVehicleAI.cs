/*
 * Feeds the player's position to a RouteDriver and caps the car's speed by how much the path ahead
 * bends. PoliceUnit finds the player and calls Chase each frame while he is alive. Chase sets the
 * speed limit before it measures the path, so the limit rests on the measure from the frame
 * before.
 */
using Empina.Engine.Audio;
using Empina.Engine.Navigation;
using Empina.Game.Vehicles.Cars;

namespace Empina.Game.World.Police;

/// <summary>The chase car: keeps its driver's destination on the player, slows it where the way winds, and sounds the siren.</summary>
public sealed class PoliceChaseVehicleAI : PoliceUnit
{
    // A mean turn of 1.8° a waypoint.
    const float Curved = 0.01f;

    public required RouteDriver vehicleAI;
    public AudioClip? SireneClip;
    public AudioSource? ViaturaAudioSource;
    public int PointsAheadToDetectCurves = 4;
    public float OnComplexPathVelocityLimit = 30, OnStreightLinePathVelocityLimit = 150;
    public bool IsChasing;
    public float PathPrecisionError;

    CarController vehicle = null!;

    protected override bool LiesOnItsRoof => vehicle.IsOverturned;

    /// <summary>The mean turn of a path over its next points, as a share of a half turn.</summary>
    public static float CurveMeasure(ReadOnlySpan<Vector3> path, int current, int lookAhead)
    {
        const float NoLength = 1e-5f;

        var (sum, count) = (0f, 0);
        for (int i = current + 1; i < Math.Min(current + lookAhead, path.Length - 1); i++)
        {
            // Points that coincide give a leg without direction, hence no turn to measure, and are
            // left out of the mean.
            if (Vector3.Distance(path[i - 1], path[i]) >= NoLength && Vector3.Distance(path[i], path[i + 1]) >= NoLength)
                (sum, count) = (sum + Route.TurnAt(path, i), count + 1);
        }

        // Turns of 0°, 3° and 6° have a mean of 3°, which gives 0.017 and counts as curved. With
        // nothing to measure the path passes for straight.
        return count == 0 ? 0 : sum / count / 180;
    }

    protected override void OnStart()
    {
        // Starts the search for the player; without it PlayerToChase would stay as it was set and
        // Chase might not be called.
        base.OnStart();
        vehicle = vehicleAI.SceneObject.Require<CarController>();
    }

    protected override void Chase(SceneObject player)
    {
        LimitSpeed();
        vehicleAI.Destination = player.Position;
        PathPrecisionError = CurveMeasure(vehicleAI.Path, vehicleAI.CurrentWaypoint, PointsAheadToDetectCurves);
        IsChasing = vehicle.ForwardSpeed > 1;
        // Testing IsPlaying keeps the loop from starting over each frame.
        if (IsChasing && SireneClip is not null && ViaturaAudioSource is { IsPlaying: false })
            ViaturaAudioSource.Play(SireneClip, loop: true);
    }

    protected override void GiveUp() => (vehicleAI.Enabled, vehicle.Enabled, vehicle.OverrideInput) = (false, false, new(Brake: 1));

    void LimitSpeed()
    {
        var (limit, news) = PathPrecisionError > Curved
            ? (OnComplexPathVelocityLimit, "OnComplexPath")
            : (OnStreightLinePathVelocityLimit, "OnStreightLinePath");
        // Compared before the assignment below, so the log gets a line when the limit changes and
        // not each frame.
        if (limit != vehicle.MaxForwardSpeed)
            Log.Info(news);
        vehicle.MaxForwardSpeed = limit;
    }
}
