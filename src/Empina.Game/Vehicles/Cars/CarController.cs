using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Cars;

/// <summary>
/// A car: turns its driver's input into torques and angles on four wheel colliders. It runs on its owner's copy, and on one that was
/// never spawned, which the computer can drive. Speeds are metres per second, angles degrees.
/// </summary>
public sealed partial class CarController : PlayerVehicle
{
    const float StandingSpeed = 0.6f, TopReversingSpeed = 8;

    // Braking forces, in weights of the car. The handbrake's is far more than a tyre holds, so that it locks.
    const float FootBrake = 1, HoldingBrake = 0.6f, EngineBrake = 0.07f, Handbrake = 3;

    // Braking throws the weight forward, and a rear tyre that locked first would spin the car.
    const float FrontBrakeShare = 0.64f;

    public required WheelCollider FrontLeft { get; init; }

    public required WheelCollider FrontRight { get; init; }

    public required WheelCollider RearLeft { get; init; }

    public required WheelCollider RearRight { get; init; }

    public Drivetrain Drivetrain { get; init; } = new();

    /// <summary>Holds until it is set again.</summary>
    public CarInput OverrideInput { get; set; }

    /// <summary>The throttle is cut above this.</summary>
    public float MaxForwardSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>Negative while the car rolls backward.</summary>
    public float ForwardSpeed => Vector3.Dot(rb.Velocity, SceneObject.Forward);

    public bool IsOverturned => IsOnSideOrRoof(SceneObject);

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public WheelCollider[] Wheels => field ??= [FrontLeft, FrontRight, RearLeft, RearRight];

    public static bool IsOnSideOrRoof(SceneObject car) => car.Up.Y < 0.3f;

    protected override void OnStart()
    {
        base.OnStart();
        rearGrip = RearLeft.Grip;
    }

    protected override void OnPhysicsStep()
    {
        if (IsSpawned && !IsOwner)
            return;

        float speed = ForwardSpeed;
        var (throttle, brake, isReversing) = ReadPedals(speed);
        Steer(speed);
        Drift(throttle);
        Drive(throttle, isReversing, speed);
        Brake(brake, isCoasting: throttle == 0, speed);
        Publish(throttle);
    }

    // Left without a driver, it stops.
    protected override void OnDisable()
    {
        foreach (var wheel in Wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, FootBrake * wheel.SprungMass * PhysicsWorld.Gravity * wheel.Radius);
    }

    /// <summary>The pedal against the way that the car is going brakes it; at a standstill either one takes it away.</summary>
    (float Throttle, float Brake, bool IsReversing) ReadPedals(float speed)
    {
        var (forward, backward) = (Scalar.Clamp01(OverrideInput.Throttle), Scalar.Clamp01(MathF.Abs(OverrideInput.Brake)));
        bool isReversing = Drivetrain.Gear == Drivetrain.Reverse;
        if (forward > backward && speed > -StandingSpeed)
            isReversing = false;
        else if (backward > forward && speed < StandingSpeed)
            isReversing = true;

        return isReversing ? (forward > 0 ? 0 : backward, forward, true) : (backward > 0 ? 0 : forward, backward, false);
    }

    void Drive(float throttle, bool isReversing, float speed)
    {
        float front = Drivetrain.FrontShare;
        float treadSpeed = float.Lerp(TreadSpeed(RearLeft, RearRight), TreadSpeed(FrontLeft, FrontRight), front);
        bool isFastEnough = isReversing ? speed < -TopReversingSpeed : speed > MaxForwardSpeed;
        float push = Drivetrain.Step(isFastEnough ? 0 : throttle, isReversing, speed, treadSpeed);
        FrontLeft.MotorTorque = FrontRight.MotorTorque = push * front / 2 * FrontLeft.Radius;
        RearLeft.MotorTorque = RearRight.MotorTorque = push * (1 - front) / 2 * RearLeft.Radius;
    }

    /// <summary>A car that coasts down to a walk is eased to a stop and held there, as a driver would.</summary>
    void Brake(float pedal, bool isCoasting, float speed)
    {
        const float EasesBelow = 4;

        float unasked = isCoasting ? Scalar.Blend(HoldingBrake, EngineBrake, MathF.Abs(speed) / EasesBelow) : 0;
        float weights = MathF.Max(pedal * FootBrake, unasked), perWheel = rb.Mass * PhysicsWorld.Gravity / 2;
        float rear = weights * (1 - FrontBrakeShare) + Scalar.Clamp01(OverrideInput.Handbrake) * Handbrake;
        FrontLeft.BrakeTorque = FrontRight.BrakeTorque = weights * FrontBrakeShare * perWheel * FrontLeft.Radius;
        RearLeft.BrakeTorque = RearRight.BrakeTorque = rear * perWheel * RearLeft.Radius;
    }

    static float TreadSpeed(WheelCollider left, WheelCollider right) => (left.Spin * left.Radius + right.Spin * right.Radius) / 2;
}
