using Empina.Engine.Animation;

namespace Empina.Game.Vehicles.Cars;

/// <summary>On a car's driver: sways the chest against the car's surge, and takes the right hand to the lever for a gear change.</summary>
public sealed class VehicleProceduralAnimation : Component
{
    const float SwayRate = 0.5f, FarthestSway = 0.05f, HandRate = 5;

    /// <summary>The chest's target.</summary>
    public required SceneObject chestIK;

    public required TwoBoneConstraint RightHand, RightHandGear;

    CarController controller = null!;
    Vector3 initialLocalPosition;
    float lastV, mag, progress;

    protected override void OnStart() =>
        (controller, initialLocalPosition) = (SceneObject.GetInParents<CarController>()!, chestIK.LocalPosition);

    protected override void OnPhysicsStep()
    {
        float speed = controller.ForwardSpeed;
        mag = Scalar.Blend(mag, Math.Clamp(speed - lastV, -1, 1), SwayRate * Clock.StepTime);
        chestIK.LocalPosition = initialLocalPosition + Vector3.Forward * Math.Clamp(-mag, -FarthestSway, FarthestSway);
        lastV = speed;

        progress = Scalar.MoveToward(progress, controller.IsChangingGear ? 1 : 0, HandRate * Clock.StepTime);
        (RightHand.Weight, RightHandGear.Weight) = (1 - progress, progress);
    }
}
