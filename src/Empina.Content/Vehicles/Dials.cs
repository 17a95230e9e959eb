using Empina.Game.Vehicles.Cars;

namespace Empina.Content.Vehicles;

/// <summary>The scales that are painted on every vehicle's instruments.</summary>
static class Dials
{
    // The turn about z, in degrees, that takes a needle from one end of its dial to the other.
    const float Sweep = -240;

    const int TopKmh = 160, TopRpm = 8000;

    public const float DegreesPerRpm = Sweep / TopRpm;

    /// <summary>For the vehicle's root.</summary>
    public static Speedometer Speedometer(SceneObject needle) => new() { pointers = [new(needle, axis: 2, Sweep, TopKmh)] };
}
