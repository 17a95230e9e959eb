/*
 * Saves the chosen level in the preferences and copies that level's preset into the bike held
 * here. A new choice comes through SetDifficulty and a new bike through ApplyTo, and both end in
 * ApplyDifficultySettings. That method reads the level back from the preferences, so the saved
 * number decides and difficultyLevel only mirrors it. Three values of the preset go to the
 * motorcycle or to the bicycle's tuning, the other four to motoConfig for either kind.
 */
using Empina.Game.Common;
using Empina.Game.Vehicles.Bicycle;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Game.Vehicles.Wheelie;

/// <summary>Writes the wheelie forces of the chosen difficulty into the local player's bike.</summary>
public sealed class NivelController : Component
{
    public const int Easy = 0, Medium = 1, Hard = 2;

    /// <summary>The level last applied.</summary>
    public int difficultyLevel;

    public MotoController? motoController;
    public BikeController? bikeController;
    public WheelieDifficultySettings easyMotorcycle, mediumMotorcycle, hardMotorcycle, easyBike, mediumBike, hardBike;

    public void SetDifficulty(int level)
    {
        // Saved before a bike is looked for, so a choice made without one is kept and takes effect
        // at the next ApplyTo.
        Preferences.SetInt(PreferenceKeys.Difficulty, level);
        ApplyDifficultySettings();
    }

    /// <summary>Looks after this bike from now on.</summary>
    public void ApplyTo(MotoController bike)
    {
        (motoController, bikeController) = (bike, bike.bikeController);
        ApplyDifficultySettings();
    }

    public void ApplyDifficultySettings()
    {
        difficultyLevel = Preferences.GetInt(PreferenceKeys.Difficulty);
        if (motoController.IfAlive() is not { } moto)
            return;

        var preset = PresetFor(moto.isBike);
        var balance = (preset.forcaSustentacaoGrau, preset.anguloForceReverse, preset.forceReverse);
        // The balance values live in a different place for each kind. A bicycle without Tuning
        // leaves the method here, before motoConfig is written, so it never gets half a preset.
        if (!moto.isBike)
            (moto.forcaSustentacaoGrau, moto.anguloForceReverse, moto.forceReverse) = balance;
        else if (bikeController?.Tuning is { } bicycle)
            (bicycle.forcaSustentacaoGrau, bicycle.anguloForceReverse, bicycle.forceReverse) = balance;
        else
            return;

        moto.motoConfig.WheelieBrakeForce = preset.wheelieBrakeForce;
        moto.motoConfig.WheelieMultiplier = preset.wheelieMultiplier;
        moto.motoConfig.WheelieDrag = preset.wheelieDrag;
        moto.motoConfig.wheelieAngularMultiplier = preset.wheelieAngularMultiplier;
        Log.Info($"NivelController: Dificuldade definida para Nível {difficultyLevel} ({(moto.isBike ? "Bike" : "Motorcycle")}).");
    }

    WheelieDifficultySettings PresetFor(bool isBike)
    {
        string vehicle = isBike ? "bicicleta" : "motocicleta";
        if (difficultyLevel is < Easy or > Hard)
            Log.Warning($"NivelController: Nível de dificuldade inválido. Usando configurações fáceis para {vehicle}.");

        // A level out of range gets the easy preset: 7 on a bicycle draws the warning and returns
        // easyBike, while difficultyLevel stays 7.
        return difficultyLevel switch
        {
            Hard => isBike ? hardBike : hardMotorcycle,
            Medium => isBike ? mediumBike : mediumMotorcycle,
            _ => isBike ? easyBike : easyMotorcycle,
        };
    }

    /// <summary>Each value is explained at the field of <see cref="MotoController"/> or <see cref="MOTOCONFIG"/> that takes it.</summary>
    public readonly record struct WheelieDifficultySettings(
        float forcaSustentacaoGrau,
        float anguloForceReverse,
        float forceReverse,
        float wheelieBrakeForce,
        float wheelieMultiplier,
        float wheelieDrag,
        float wheelieAngularMultiplier);
}
