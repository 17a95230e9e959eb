using Empina.Game.Vehicles.Wheelie;
using Preset = Empina.Game.Vehicles.Wheelie.NivelController.WheelieDifficultySettings;

namespace Empina.Content.Vehicles.Templates;

/// <summary>
/// The wheelie's three levels. The lift is the same on all. A harder one holds the nose up less, catches it later and more weakly,
/// and has less drag, so it tips faster: easy forgives a rider who only reacts, hard needs one who anticipates.
/// </summary>
public static class Difficulties
{
    const float Lift = 4.8f, Steering = -15;

    static readonly Preset Easy =
        new(6.5f, anguloForceReverse: 55, forceReverse: -13, wheelieBrakeForce: 6, Lift, wheelieDrag: 17, Steering);
    static readonly Preset Medium = new(5, anguloForceReverse: 62, forceReverse: -5, wheelieBrakeForce: 4, Lift, wheelieDrag: 13, Steering);
    static readonly Preset Hard = new(4, anguloForceReverse: 72, forceReverse: -2, wheelieBrakeForce: 3, Lift, wheelieDrag: 10, Steering);

    public static NivelController Controller() => new()
    {
        easyMotorcycle = Easy,
        mediumMotorcycle = Medium,
        hardMotorcycle = Hard,
        easyBike = ForBicycle(Easy),
        mediumBike = ForBicycle(Medium),
        hardBike = ForBicycle(Hard),
    };

    /// <summary>A bicycle's wheelie is turned by the steering, where a motorcycle's is by its lean, which has the other sign.</summary>
    static Preset ForBicycle(Preset preset) => preset with { wheelieAngularMultiplier = 18 };
}
