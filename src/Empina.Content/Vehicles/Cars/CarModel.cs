namespace Empina.Content.Vehicles.Cars;

/// <summary>
/// One built car: its looks alone, with a handle to everything that moves or lights. The root's origin is midway between the axles,
/// at their height. Each moving object rests with no local rotation.
/// </summary>
public sealed record CarModel
{
    public required CarDesign Design { get; init; }

    public required SceneObject Root { get; init; }

    /// <summary>Children of the root: front left, front right, rear left, rear right. Each spins about x.</summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    /// <summary>A negative turn about x opens it, by up to 70°.</summary>
    public required SceneObject BootLid { get; init; }

    /// <summary>The glass alone.</summary>
    public required SceneObject Windscreen { get; init; }

    /// <summary>A negative turn about z steers right.</summary>
    public required SceneObject SteeringWheel { get; init; }

    public required SceneObject SpeedNeedle { get; init; }

    public required SceneObject RevNeedle { get; init; }

    /// <summary>Faces the way the gases leave.</summary>
    public required SceneObject ExhaustTip { get; init; }

    public required DriverFit Fit { get; init; }

    public required VehicleLamps Lamps { get; init; }
}
