namespace Empina.Game.Vehicles.Cars;

/// <summary>A needle. It has no stop: beyond <paramref name="maxSpeed"/> it turns on.</summary>
/// <param name="axis">What it turns about: 0, 1 or 2 for its own x, y or z.</param>
/// <param name="maxSpeed">In kilometres per hour.</param>
public sealed record SpeedometerPointer(SceneObject? pointer, int axis, float maxRotationAngle, int maxSpeed)
{
    public void Show(float kmh)
    {
        if (!pointer.IsAlive() || axis is < 0 or > 2 || maxSpeed == 0)
            return;

        var angles = Vector3.Zero;
        angles[axis] = maxRotationAngle / maxSpeed * kmh;
        pointer.LocalEulerAngles = angles;
    }
}
