/*
 * Carries its object along with the target in the late frame, and leaves it as it was when the
 * target is missing or destroyed.
 */
namespace Empina.Game.World.Maps;

/// <summary>Follows a vehicle but stays level, so that a wheelie or a lean does not swing the map.</summary>
public sealed class VehicleMapTarget : Component
{
    const float ShortestSquared = 1e-4f;

    public SceneObject? target;
    public Vector3 positionOffset;
    public bool followPosition = true, followYawOnly = true;

    protected override void OnLateFrame()
    {
        if (!target.IsAlive())
            return;

        if (followPosition)
            SceneObject.Position = target.Position + positionOffset;
        SceneObject.Rotation = followYawOnly ? LevelRotationOf(target) : target.Rotation;
    }

    Quaternion LevelRotationOf(SceneObject followed)
    {
        var ahead = followed.Forward.Flat();
        // A vehicle pointing straight up has hardly any level direction left, so its parent's
        // heading stands in, or the world's without a parent. If that fails too, the last rotation
        // is kept.
        if (ahead.LengthSquared() < ShortestSquared)
            ahead = (followed.Parent?.Forward ?? Vector3.Forward).Flat();
        return ahead.LengthSquared() > ShortestSquared ? Rotations.Look(ahead) : SceneObject.Rotation;
    }
}
