namespace Empina.Content.Vehicles.Templates;

/// <summary>How a two-wheeler feels in the hand. The defaults are a street single's.</summary>
public sealed record Handling
{
    /// <summary>Full throttle, in newtons. It lifts a bike on a wheelie, which weighs 1140: much above 900 the rear wheel hops.</summary>
    public float Power { get; init; } = 625;

    /// <summary>In newtons.</summary>
    public float Brakes { get; init; } = 1100;

    /// <summary>In metres per second. A refuel raises anything below 20 to that.</summary>
    public float TopSpeed { get; init; } = 30;

    public int Gears { get; init; } = 5;

    /// <summary>Scales the steering lock at every speed: more turns tighter.</summary>
    public float Agility { get; init; } = 1;

    /// <summary>In a full bend, in degrees.</summary>
    public float Lean { get; init; } = 28;

    /// <summary>Scales springs and dampers: less is plusher.</summary>
    public float Firmness { get; init; } = 1;

    /// <summary>How far the weight sits behind the middle, in metres: more comes up more eagerly, and loops sooner.</summary>
    public float RearBias { get; init; } = 0.05f;
}
