namespace Empina.Content.Vehicles.Templates;

/// <summary>How a car feels in the hand. The defaults are a light, eager hatchback's.</summary>
public sealed record CarHandling
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 950;

    /// <summary>The engine's peak, in newton metres.</summary>
    public float Torque { get; init; } = 175;

    /// <summary>Where each gear runs out of revs, in metres per second.</summary>
    public float[] GearSpeeds { get; init; } = [12, 19, 26, 33, 41];

    /// <summary>How much of the drive goes to the front wheels: less lets the throttle swing the tail out.</summary>
    public float FrontDrive { get; init; } = 0.55f;

    /// <summary>
    /// The front tyres', in g. The rear ones get a little more, so that a car taken too fast runs wide and does not spin.
    /// </summary>
    public float Grip { get; init; } = 1.3f;

    /// <summary>How often the body bounces on its springs, per second: less is plusher, and rolls more.</summary>
    public float Firmness { get; init; } = 1.7f;
}
