using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Game.Vehicles.Tricks;

/// <summary>
/// Turns a bike toward its heading, lean and wheelie directly, without torques. The motorcycle's own step does all three, so no
/// template carries it.
/// </summary>
public sealed class GrauRotationController : Component
{
    const float LeastSpeedForHeading = 1;

    public float ZRotationIntensity = 1, RotationSpeed = 10, WheelieSpeed = 10, WheelieReturnSpeed = 5;

    /// <summary>In a steeper wheelie the heading is kept as it was.</summary>
    public float CriticalAngle = 60;

    MotoController? moto;
    SceneObject direction = null!, leanPivot = null!;
    float wheeliePitch;
    bool canUpdateDirection = true;

    protected override void OnCreate()
    {
        moto = SceneObject.Get<MotoController>();
        direction = Scene.Add("DirectionTransform", SceneObject.Position);
        leanPivot = direction.AddChild("LeanPivot");
    }

    protected override void OnPhysicsStep()
    {
        if (!moto.IsAlive())
        {
            moto = SceneObject.Get<MotoController>();
            return;
        }

        if (canUpdateDirection)
            direction.Pose = new(moto.hit.Point == Vector3.Zero ? SceneObject.Position : moto.hit.Point, Rotations.Look(Heading(moto)));
        leanPivot.LocalEulerAngles = new(wheeliePitch, 0, moto.turnLeanAmount * ZRotationIntensity);
        if (moto.wheelieInput)
            wheeliePitch += WheelieSpeed * Clock.StepTime;
        wheeliePitch = Scalar.Blend(wheeliePitch, 0, WheelieReturnSpeed * Clock.StepTime);
        moto.rb.TurnTo(Rotations.Blend(SceneObject.Rotation, leanPivot.Rotation, RotationSpeed * Clock.StepTime), SceneObject.Position);
        canUpdateDirection = !(moto.isOnWheelie && moto.wheelieAngle > CriticalAngle);
    }

    protected override void OnDestroy() => direction.IfAlive()?.Destroy();

    Vector3 Heading(Vehicle bike) =>
        Vector3.Dot(bike.rb.Velocity, SceneObject.Forward) > LeastSpeedForHeading ? bike.rb.Velocity : SceneObject.Forward;
}
