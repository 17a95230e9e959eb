using Empina.Game.Vehicles;

namespace Empina.Game.World.Maps;

/// <summary>
/// Lays its object over whichever copy of the town the local player is in, however they got there. What hangs below it (places,
/// markers, the map) exists once and serves in both.
/// </summary>
public sealed class NearestCopy(SceneObject defaultMap, SceneObject otherMap) : Component
{
    SceneObject? current;

    protected override void OnFrame()
    {
        if (Vehicle.Owner?.SceneObject.Position is not { } here)
            return;

        var nearest = Vector3.Distance(here, otherMap.Position) < Vector3.Distance(here, defaultMap.Position) ? otherMap : defaultMap;
        if (nearest != current)
            (current, SceneObject.Pose) = (nearest, nearest.Pose);
    }
}
