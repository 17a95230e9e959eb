/*
 * BurnFuel drains the tank step by step and, at minFuelToRun, calls HandleOutOfFuel, which takes
 * the drive away until RestoreFuel brings it back. Both store the defaults first, and only the
 * first call stores anything, so the cut values never replace the real ones.
 */
namespace Empina.Game.Vehicles.Motorcycle;

// The tank, which empties with time alone.
public sealed partial class MotoController
{
    /// <summary>0..1.</summary>
    public float fuel = 1;

    /// <summary>Tanks per second.</summary>
    public float fuelConsumptionRate = 0.0005f;

    public float minFuelToRun = 0.01f;
    public bool isOutOfFuel;

    float defaultAccelMult, defaultTopSpeed;
    bool engineDefaultsCached;

    /// <summary>Remembers the drive that an empty tank takes away.</summary>
    public void CacheEngineDefaultsIfNeeded()
    {
        if (!engineDefaultsCached)
            (defaultAccelMult, defaultTopSpeed) = (engineSettings.acelerationMultiplier, engineSettings.topSpeed);
        engineDefaultsCached = true;
    }

    public void HandleOutOfFuel()
    {
        CacheEngineDefaultsIfNeeded();
        isOutOfFuel = true;
        (engineSettings.acelerationMultiplier, engineSettings.topSpeed) = (0, 0.1f);
        CloseThrottle();
        Log.Info("⚠️ Sem gasolina! A moto parou (HandleOutOfFuel).");
    }

    public void RestoreFuel()
    {
        CacheEngineDefaultsIfNeeded();
        (fuel, isOutOfFuel) = (1, false);
        // The floors of 1 and 20 let a bike whose stored drive was zero move after refuelling.
        engineSettings.acelerationMultiplier = MathF.Max(defaultAccelMult, 1);
        engineSettings.topSpeed = MathF.Max(defaultTopSpeed, 20);
        engineSettings.currentRPM = MathF.Max(engineSettings.currentRPM, engineSettings.dynamicMinRPM);
        Log.Info("⛽ Moto abastecida (RestoreFuel).");
    }

    public void RefuelFull() => RestoreFuel();

    void BurnFuel()
    {
        if (isOutOfFuel)
        {
            // Shut again on each step, because input may have opened it since.
            CloseThrottle();
            return;
        }

        // At 0.0005 a second, a full tank reaches the 0.01 limit after 0.99 / 0.0005 = 1980
        // seconds, or 33 minutes.
        fuel = Scalar.Clamp01(fuel - fuelConsumptionRate * Step);
        if (fuel <= minFuelToRun)
            HandleOutOfFuel();
    }
}
