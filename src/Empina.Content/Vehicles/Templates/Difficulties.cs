using Empina.Game.Vehicles.Wheelie;
using Preset = Empina.Game.Vehicles.Wheelie.NivelController.WheelieDifficultySettings;

namespace Empina.Content.Vehicles.Templates;

/// <summary>
/// The wheelie's three levels. The lift is the same on all. A harder one holds the nose up less, catches it later and more weakly,
/// and has less drag, so it tips faster: easy forgives a rider who only reacts, hard needs one who anticipates.
/// </summary>
public static class Difficulties
{
    static readonly Preset Easy = new(6.5f, 55, -9, wheelieBrakeForce: 5, wheelieMultiplier: 4.8f, wheelieDrag: 15, wheelieAngularMultiplier: -15);
    static readonly Preset Medium = new(4.5f, 65, -4, wheelieBrakeForce: 4, wheelieMultiplier: 4.8f, wheelieDrag: 12, wheelieAngularMultiplier: -15);
    static readonly Preset Hard = new(3.5f, 75, -1, wheelieBrakeForce: 3, wheelieMultiplier: 4.8f, wheelieDrag: 9, wheelieAngularMultiplier: -15);

    public static NivelController Controller() => new()
    {
        easyMotorcycle = Easy,
        mediumMotorcycle = Medium,
        hardMotorcycle = Hard,
        easyBike = Easy,
        mediumBike = Medium,
        hardBike = Hard,
    };
}
