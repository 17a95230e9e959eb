using Empina.Engine.Audio;
using Empina.Game.Vehicles.Cars;

namespace Empina.Game.World.Police;

/// <summary>Makes a self-driving car a police unit, and gives it the engine note of a gearbox that it does not have.</summary>
public sealed class SelfDrivingUnit(PoliceCarAI car, LayeredEngineSound engine) : PoliceUnit
{
    // Metres per second.
    const float GearSpan = 9;

    protected override bool LiesOnItsRoof => CarController.IsOnSideOrRoof(SceneObject);

    protected override void Chase(SceneObject player)
    {
        car.target = player;

        float speed = car.rb.Speed, revs = speed / (GearSpan * (MathF.Floor(speed / GearSpan) + 1));
        engine.Rpm = float.Lerp(Drivetrain.IdleRpm, 0.9f * Drivetrain.TopRpm, revs);
        (engine.Speed, engine.IsGasPressed) = (Speed.ToKmh(speed), car.rearLeftCollider.MotorTorque != 0);
    }

    protected override void GiveUp() => car.Enabled = false;
}
