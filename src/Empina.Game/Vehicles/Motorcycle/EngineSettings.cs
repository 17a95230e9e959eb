namespace Empina.Game.Vehicles.Motorcycle;

/// <summary>The drive, and the revs and gears that go with it. Those are for the ear and the dials: they move nothing.</summary>
public sealed class EngineSettings
{
    public float currentRPM;
    public float idleRPM = 1990;

    /// <summary>The lowest revs at the present road speed.</summary>
    public float dynamicMinRPM = 1990;

    public float minRpmAtTopSpeed = 5000;
    public float speedThresholdForIdle = 5;
    public float maxRPM = 14000;
    public float rpmToShiftUp = 14000, rpmAfterShiftUp = 7500;

    /// <summary>Per second in first gear; a higher gear divides them.</summary>
    public float rpmIncreaseRate = 2000, rpmDecreaseRate = 2000;

    public int numOfGears;

    /// <summary>By throttle axis. Below zero it is the brake's force, and must be positive there too.</summary>
    public Curve accelerationCurve = new();

    public float acelerationMultiplier;
    public float topSpeed;
    public float currentSpeed;
    public int currentGear;

    /// <summary>A bicycle's only.</summary>
    public float reversingSpeed;
}
