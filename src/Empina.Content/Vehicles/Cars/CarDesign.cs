using Empina.Content.Sounds.Engines;
using Empina.Content.Vehicles.Modelling;

namespace Empina.Content.Vehicles.Cars;

/// <summary>
/// What makes one car differ from another, in metres from the ground midway between the axles. The defaults are a small hatchback's.
/// </summary>
public sealed record CarDesign
{
    public required string Name { get; init; }

    public required Color Paint { get; init; }

    public required Color Accent { get; init; }

    /// <summary>Wears markings and a light bar, and never visits the workshop.</summary>
    public bool IsPolice { get; init; }

    /// <summary>The rear window lifts with the boot lid.</summary>
    public bool HasTailgate { get; init; } = true;

    public bool HasRearDoors { get; init; }

    /// <summary>Round headlamps and chrome, where a newer car has square ones and plastic.</summary>
    public bool IsClassic { get; init; }

    public EngineClips Engine { get; init; } = EngineClips.Car;

    internal Decal NumberPlate { get; init; } = Decal.TijoloPlate;

    public float WheelRadius { get; init; } = 0.3f;

    public float TyreWidth { get; init; } = 0.19f;

    public float HalfWheelbase { get; init; } = 1.18f;

    public float HalfWidth { get; init; } = 0.81f;

    public float HalfTrack => HalfWidth - TyreWidth / 2 - 0.005f;

    /// <summary>The height of the body's lower edge.</summary>
    public float Sill { get; init; } = 0.2f;

    /// <summary>The height of the side windows' lower edge.</summary>
    public float Belt { get; init; } = 0.88f;

    public float Roof { get; init; } = 1.39f;

    /// <summary>The z of the front end; with the next five, the side outline from front to back.</summary>
    public float Nose { get; init; } = 1.86f;

    /// <summary>Where the windscreen meets the bonnet.</summary>
    public float Cowl { get; init; } = 0.78f;

    public float RoofFront { get; init; } = 0.26f;

    public float RoofBack { get; init; } = -1.16f;

    /// <summary>Where the rear window ends.</summary>
    public float Deck { get; init; } = -1.68f;

    public float Tail { get; init; } = -1.8f;

    /// <summary>On the driver's cushion, under the hip joints.</summary>
    public Vector3 Seat => new(-0.45f * HalfWidth, Roof - 0.97f, Cowl - 0.98f);

    /// <summary>The middle of the right front wheel.</summary>
    public Vector3 FrontHub => new(HalfTrack, WheelRadius, HalfWheelbase);

    public Vector3 RearHub => FrontHub with { Z = -HalfWheelbase };
}
