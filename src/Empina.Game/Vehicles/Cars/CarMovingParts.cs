namespace Empina.Game.Vehicles.Cars;

/// <summary>Poses a car's road wheels, steering wheel and rev counter, on every copy.</summary>
public sealed class CarMovingParts(CarController car) : Component
{
    // A wheel's ray leaps up a kerb in one step; the wheel that is seen rolls up it.
    const float LiftRate = 30;

    // The driver's hands stay on the rim, so it never turns further than arms can follow. Small angles show the most.
    static readonly Curve RimTurn = new((-36, 68), (-6, 34), (6, -34), (36, -68));

    readonly float[] turned = new float[4];

    /// <summary>Children of the car, in the order of <see cref="CarController.Wheels"/>.</summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    /// <summary>Turns about z, like the needle.</summary>
    public required SceneObject SteeringWheel { get; init; }

    public required SceneObject RevNeedle { get; init; }

    public required float NeedleDegreesPerRpm { get; init; }

    protected override void OnFrame()
    {
        for (int i = 0; i < Wheels.Count; i++)
        {
            var (state, hub) = (car.StateOf(i), Wheels[i].LocalPosition);
            turned[i] = (turned[i] + state.Spin * Scalar.RadiansToDegrees * Clock.FrameTime) % 360;
            hub.Y = Scalar.Blend(hub.Y, state.Lift, LiftRate * Clock.FrameTime);
            Wheels[i].LocalPose = new(hub, Rotations.Euler(turned[i], state.SteerAngle, 0));
        }

        var rim = Rotations.Euler(0, 0, RimTurn.Evaluate(car.SteerAngle));
        SteeringWheel.LocalRotation = Rotations.Blend(SteeringWheel.LocalRotation, rim, LiftRate * Clock.FrameTime);
        RevNeedle.LocalRotation = Rotations.Euler(0, 0, car.Rpm * NeedleDegreesPerRpm);
    }
}
