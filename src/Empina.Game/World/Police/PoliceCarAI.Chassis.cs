/*
 * Works the four wheel colliders and the body on behalf of the driving and reversing code. Each
 * physics step first copies the wheel poses to the meshes, then applies the anti-roll and
 * aerodynamic forces, and then Drive, Reverse or the idle branch sets steering and torque.
 * Steering passes through SetSteering, which stores the angle that Brake and PullHandbrake read,
 * so a step should steer before it brakes.
 */
using Empina.Engine.Physics;

namespace Empina.Game.World.Police;

// The wheels, and the forces that keep the car on them.
public sealed partial class PoliceCarAI
{
    public required WheelCollider frontLeftCollider, frontRightCollider, rearLeftCollider, rearRightCollider;
    public SceneObject? frontLeftMesh, frontRightMesh, rearLeftMesh, rearRightMesh;
    public float maxMotorTorque = 4500, brakeTorque = 18000, handbrakeTorque = 30000;
    public float downforce = 300, extraGravity = 30, antiRollForce = 10000;

    float currentSteerAngle;

    bool IsGrounded =>
        frontLeftCollider.IsGrounded || frontRightCollider.IsGrounded || rearLeftCollider.IsGrounded || rearRightCollider.IsGrounded;

    void ShowWheels()
    {
        frontLeftMesh?.Pose = frontLeftCollider.Pose;
        frontRightMesh?.Pose = frontRightCollider.Pose;
        rearLeftMesh?.Pose = rearLeftCollider.Pose;
        rearRightMesh?.Pose = rearRightCollider.Pose;
    }

    void ResistRoll(WheelCollider left, WheelCollider right)
    {
        // The less compressed side is pressed down and the other lifted. With travel 1 on the left
        // and 0.4 on the right, the left gets −6000 and the right 6000. A wheel in the air counts
        // as fully extended, but Lift gives it no force.
        float force = Math.Clamp(Travel(left) - Travel(right), -1, 1) * antiRollForce;
        Lift(left, -force);
        Lift(right, force);

        static float Travel(WheelCollider wheel) => wheel.IsGrounded ? wheel.Extension / wheel.SuspensionDistance : 1;
    }

    void Lift(WheelCollider wheel, float force)
    {
        if (wheel.IsGrounded)
            rb.AddForceAt(wheel.SceneObject.Up * force, wheel.SceneObject.Position);
    }

    void ApplyAerodynamics()
    {
        const float SideGripFrom = 5, SideGripRate = 2.5f;

        if (!IsGrounded)
        {
            rb.AddForce(Vector3.Down * extraGravity, ForceMode.Acceleration);
            return;
        }

        // Grows with speed: 300 × 20 m/s presses down with 6000 N.
        rb.AddForce(-SceneObject.Up * downforce * rb.Speed);
        // Sideways slip is countered in proportion: 2 m/s of it meets 5 m/s², whatever the mass.
        if (rb.Speed > SideGripFrom && !isReversing)
            rb.AddForce(SceneObject.Right * -Vector3.Dot(rb.Velocity, SceneObject.Right) * rb.Mass * SideGripRate);
    }

    void SetSteering(float angle) => frontLeftCollider.SteerAngle = frontRightCollider.SteerAngle = currentSteerAngle = angle;

    void Accelerate(float torque) => SetTorques(motor: torque, frontBrake: 0, rearBrake: 0);

    /// <summary>The front brakes ease off as the wheels turn, so that they go on steering.</summary>
    void Brake(float torque) =>
        SetTorques(motor: 0, frontBrake: torque * 0.15f * (1 - MathF.Abs(currentSteerAngle) / maxSteeringAngle), rearBrake: torque * 0.85f);

    void PullHandbrake()
    {
        // Metres per second squared.
        const float Push = 8;

        SetTorques(motor: 0, frontBrake: brakeTorque * 0.2f, rearBrake: handbrakeTorque);
        rb.AddForceAt(SceneObject.Right * (currentSteerAngle >= 0 ? 1 : -1) * rb.Mass * Push, rearLeftCollider.SceneObject.Position);
    }

    /// <summary>
    /// Writes both torques on all four wheels, so no brake from an earlier step lingers under a
    /// later Accelerate.
    /// </summary>
    void SetTorques(float motor, float frontBrake, float rearBrake)
    {
        frontLeftCollider.MotorTorque = frontRightCollider.MotorTorque = motor;
        rearLeftCollider.MotorTorque = rearRightCollider.MotorTorque = motor;
        frontLeftCollider.BrakeTorque = frontRightCollider.BrakeTorque = frontBrake;
        rearLeftCollider.BrakeTorque = rearRightCollider.BrakeTorque = rearBrake;
    }
}
