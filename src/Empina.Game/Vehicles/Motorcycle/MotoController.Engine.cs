/*
 * HandleEngineAndGears moves the revs by one step and then lets the gearbox react to them, but
 * while the limiter button is held it only drives the revs up. StartEngine must come first: Rev
 * divides by the current gear, which must not be 0.
 */
namespace Empina.Game.Vehicles.Motorcycle;

// Revs, the automatic gearbox, and the rev-limiter cut ("corte").
public sealed partial class MotoController
{
    public void HandleEngineAndGears()
    {
        const float CutRevsPerSecond = 10000;

        if (corteBtn is { buttonPressed: 1 })
        {
            // The last step may overshoot the maximum; Rev clamps it once the button is let go.
            if (engineSettings.currentRPM < engineSettings.maxRPM)
                engineSettings.currentRPM += CutRevsPerSecond * Step;
            ui?.corteController?.IniEfeitoParticula();
            return;
        }

        ui?.corteController?.FimEfeitoParticula();
        Rev();
        ShiftGear();
    }

    void StartEngine()
    {
        (engineSettings.currentGear, engineSettings.currentRPM) = (1, engineSettings.idleRPM);
        CacheEngineDefaultsIfNeeded();
    }

    void Rev()
    {
        var engine = engineSettings;
        // With the rear wheel off the ground the revs fall even at open throttle.
        float rate = rawAccelerationAxisCustom > 0 && rWheelColl.isColliding ? engine.rpmIncreaseRate : -engine.rpmDecreaseRate;
        float speedShare = Scalar.Fraction(engine.speedThresholdForIdle, engine.topSpeed, engine.currentSpeed);
        engine.dynamicMinRPM = engine.currentSpeed < engine.speedThresholdForIdle
            ? engine.idleRPM
            : Scalar.Blend(engine.idleRPM, engine.minRpmAtTopSpeed, speedShare);
        // At a rate of 2000, fourth gear gains 500 a second. The floor must not exceed maxRPM, or
        // Clamp throws.
        engine.currentRPM = Math.Clamp(engine.currentRPM + rate * Step / engine.currentGear, engine.dynamicMinRPM, engine.maxRPM);
    }

    void ShiftGear()
    {
        var engine = engineSettings;
        if (engine.currentRPM >= engine.rpmToShiftUp && engine.currentGear < engine.numOfGears)
            (engine.currentGear, engine.currentRPM) = (engine.currentGear + 1, engine.rpmAfterShiftUp);
        if (engine.topSpeed > 0 && rawAccelerationAxisCustom <= 0 && engine.currentGear > GearFor(engine.currentSpeed))
            engine.currentGear--;
    }

    /// <summary>The gears share the range of speeds out evenly.</summary>
    internal int GearFor(float speed)
    {
        // With a top speed of 100 and five gears, 50 gives (int)2.5 + 1 = 3; at 100 the sum is 6,
        // hence the cap.
        int gears = Math.Max(engineSettings.numOfGears, 1);
        return Math.Min((int)(Scalar.Fraction(0, engineSettings.topSpeed, speed) * gears) + 1, gears);
    }
}
