namespace Empina.Game.Vehicles.Cars;

/// <summary>A car's engine and its automatic gearbox. Speeds are metres per second.</summary>
public sealed class Drivetrain
{
    public const int Reverse = -1;
    public const float IdleRpm = 850, TopRpm = 6200;

    // Shares of the top revs. A gear is left for the one below only where that one would not be left again at once.
    const float ShiftsUpAt = 0.94f, KicksDownAt = 0.78f, CoastsDownAt = 0.45f, ClutchSlipsTo = 0.42f;

    const float ShiftTime = 0.3f, RevRate = 9;

    /// <summary>The share of its peak torque that the engine gives, by the share of its top revs. At the top the limiter cuts in.</summary>
    static readonly Curve TorqueCurve = new((0, 0.7f), (0.45f, 0.95f), (0.7f, 1), (0.97f, 0.85f), (1, 0));

    float shiftLeft;

    /// <summary>In newton metres.</summary>
    public float PeakTorque { get; init; } = 170;

    /// <summary>The road speed at the top revs in each gear. Reverse is geared like the first.</summary>
    public float[] GearSpeeds { get; init; } = [12, 20, 28, 36, 44];

    /// <summary>How much of the drive goes to the front wheels, 0..1.</summary>
    public float FrontShare { get; init; } = 0.5f;

    /// <summary>From 1 up, or <see cref="Reverse"/>.</summary>
    public int Gear { get; private set; } = 1;

    public float Rpm { get; private set; } = IdleRpm;

    public bool IsChangingGear => shiftLeft > 0;

    /// <summary>Runs for a physics step, and gives the push of all the tyres together, in newtons.</summary>
    /// <param name="speed">The car's, along its nose.</param>
    /// <param name="treadSpeed">The driven tyres', which is more while they spin.</param>
    public float Step(float throttle, bool isReversing, float speed, float treadSpeed)
    {
        shiftLeft -= Clock.StepTime;
        ChooseGear(throttle, isReversing, MathF.Abs(speed));

        float gearSpeed = GearSpeeds[Math.Abs(Gear) - 1], pull = IsChangingGear ? 0 : throttle;
        float revs = Math.Clamp(MathF.Abs(treadSpeed) / gearSpeed, pull * ClutchSlipsTo, 1);
        Rpm = Scalar.Blend(Rpm, MathF.Max(revs * TopRpm, IdleRpm), RevRate * Clock.StepTime);

        // A gear passes power on unchanged: force × road speed = torque × engine speed.
        float torque = pull * PeakTorque * TorqueCurve.Evaluate(MathF.Abs(speed) / gearSpeed);
        return Math.Sign(Gear) * torque * (TopRpm * MathF.Tau / 60) / gearSpeed;
    }

    void ChooseGear(float throttle, bool isReversing, float speed)
    {
        if (isReversing != (Gear == Reverse))
            ShiftTo(isReversing ? Reverse : 1);
        else if (IsChangingGear || isReversing)
            return;
        else if (Gear < GearSpeeds.Length && speed > ShiftsUpAt * GearSpeeds[Gear - 1])
            ShiftTo(Gear + 1);
        else if (Gear > 1 && speed < Scalar.Blend(CoastsDownAt, KicksDownAt, throttle) * GearSpeeds[Gear - 2])
            ShiftTo(LowestGearFor(speed));
    }

    int LowestGearFor(float speed)
    {
        int gear = 1;
        while (speed > KicksDownAt * GearSpeeds[gear - 1])
            gear++;
        return gear;
    }

    void ShiftTo(int gear) => (Gear, shiftLeft) = (gear, ShiftTime);
}
