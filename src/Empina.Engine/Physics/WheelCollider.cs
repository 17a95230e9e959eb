namespace Empina.Engine.Physics;

/// <summary>
/// A car's wheel with no body of its own: a ray finds the ground below its object, which is the top of the suspension, and a spring and
/// a tyre push on the body above. It is not solid, so nothing meets it from the side. Angles are degrees, torques newton metres.
/// </summary>
public sealed class WheelCollider : Component
{
    // Past the top of its travel a wheel meets a rubber stop, so many times as stiff as the spring and as damped as the root of that.
    const float BumpStop = 4;

    // Side force per radian of slip angle, in loads: a tyre of grip 1.3 lets go at about 5°.
    const float CorneringStiffness = 15;

    // A tyre undoes half of its creep in a step. Any more and a car's four would fight one another.
    const float HoldPerKilogram = 0.5f / Clock.StepTime;

    // How much faster than the road a tyre spins, in metres per second, for each load's worth of drive that it cannot pass on.
    const float SpinUp = 6;

    Body? body;
    float turned;

    public float Radius { get; set; } = 0.3f;

    /// <summary>The whole travel. A standing car rests at the middle of it, so more is higher.</summary>
    public float SuspensionDistance { get; set; } = 0.25f;

    /// <summary>The kilograms that this wheel carries at rest.</summary>
    public float SprungMass { get; set; } = 300;

    /// <summary>Newtons per metre.</summary>
    public float Spring { get; set; } = 30000;

    /// <summary>Newtons per metre per second.</summary>
    public float Damper { get; set; } = 3000;

    /// <summary>The most that the tyre pushes along the ground, as a multiple of its load.</summary>
    public float Grip { get; set; } = 1.2f;

    /// <summary>The height at which the tyre pushes the body. The nearer its centre of mass, the less the body rolls and dives.</summary>
    public float RollCentre { get; set; } = 0.2f;

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Positive is right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>What the wheel stood on in the last step; none in the air.</summary>
    public CastHit? Ground { get; private set; }

    public bool IsGrounded => Ground is not null;

    /// <summary>How far the hub hangs below the object.</summary>
    public float Extension { get; private set; }

    /// <summary>In radians per second; positive rolls forward.</summary>
    public float Spin { get; private set; }

    /// <summary>How fast the tread rubs over the ground, in metres per second; 0 while it grips.</summary>
    public float Slide { get; private set; }

    /// <summary>Where the wheel is to be drawn, in the world.</summary>
    public Pose Pose => SceneObject.Pose * new Pose(Vector3.Down * Extension, Rotations.Euler(turned, SteerAngle, 0));

    protected override void OnStart() => (body, Extension) = (SceneObject.GetInParents<Body>(), SuspensionDistance / 2);

    protected override void OnPhysicsStep()
    {
        if (body.IfAlive() is not { IsKinematic: false } car)
            return;

        float reach = SuspensionDistance + Radius;
        if (App.Physics.Raycast(SceneObject.Position, -SceneObject.Up, out var ground, reach, new(Ignoring: car.SceneObject)))
            Stand(car, ground);
        else
            Hang();
        turned = (turned + Spin * Scalar.RadiansToDegrees * Clock.StepTime) % 360;
    }

    void Hang()
    {
        (Ground, Extension, Slide) = (null, SuspensionDistance, 0);
        if (BrakeTorque > 0)
            Spin = 0;
    }

    void Stand(Body car, CastHit ground)
    {
        (Ground, Extension) = (ground, ground.Distance - Radius);
        var velocity = car.VelocityAt(ground.Point);
        float load = Load(rising: Vector3.Dot(velocity, ground.Normal));
        car.AddForceAt(ground.Normal * load, ground.Point);
        car.AddForceAt(Traction(velocity, ground.Normal, load), ground.Point + SceneObject.Up * RollCentre);
    }

    // The damper reads the body's motion and not the ray's length, which leaps at a kerb.
    float Load(float rising)
    {
        float spring = Spring * (SuspensionDistance / 2 - Extension + BumpStop * MathF.Max(-Extension, 0));
        float damper = Damper * rising * (Extension < 0 ? MathF.Sqrt(BumpStop) : 1);
        return MathF.Max(SprungMass * PhysicsWorld.Gravity + spring - damper, 0);
    }

    /// <summary>What the tyre would need in order to roll true, cut down to what its grip gives.</summary>
    Vector3 Traction(Vector3 velocity, Vector3 normal, float load)
    {
        var across = Vector3.Cross(normal, SceneObject.Rotation * Rotations.Euler(0, SteerAngle, 0) * Vector3.Forward).Normalized();
        var ahead = Vector3.Cross(across, normal);
        var (rolling, slipping) = (Vector3.Dot(velocity, ahead), Vector3.Dot(velocity, across));
        var (hold, most, drive, brake) = (SprungMass * HoldPerKilogram, Grip * load, MotorTorque / Radius, BrakeTorque / Radius);

        // With this much beside its load the ground pushes straight up, so a parked car does not creep down a hill.
        var uphill = Vector3.Up.OnPlane(normal) * load / MathF.Max(normal.Y, 0.5f);
        float braking = Math.Clamp(Vector3.Dot(uphill, ahead) - rolling * hold, -brake, brake);
        float sideHold = MathF.Min(hold, CorneringStiffness * load / (MathF.Abs(rolling) + 0.01f));
        float cornering = Vector3.Dot(uphill, across) - slipping * sideHold;
        var wanted = ahead * (Math.Clamp(drive, -most, most) + braking) + across * cornering;

        float overrun = MathF.CopySign(SpinUp * Scalar.Clamp01((MathF.Abs(drive) - most) / (load + 1)), drive);
        float tread = brake > most && MathF.Abs(braking) >= MathF.Min(most, MathF.Abs(rolling) * hold) ? 0 : rolling + overrun;
        (Spin, Slide) = (tread / Radius, wanted.Length() > most ? new Vector2(tread - rolling, slipping).Length() : 0);
        return wanted.NoLongerThan(most);
    }
}
