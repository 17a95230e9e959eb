using Empina.Content.Vehicles.Modelling;
using Empina.Content.Vehicles.TwoWheelers.Bodies;

namespace Empina.Content.Vehicles.TwoWheelers;

public enum EngineLayout
{
    /// <summary>A bicycle.</summary>
    Pedals,

    /// <summary>One cylinder that lies almost flat.</summary>
    Flat,
    Single,
    Twin,
    Four,
}

public enum ForkStyle
{
    Plain,
    Gaiters,
    UpsideDown,
}

public enum RimStyle
{
    Wire,
    Split,
    Blade,
}

/// <param name="Height">From the rim's edge to the tread.</param>
public readonly record struct Tyre(float Width, float Height, bool IsKnobbly = false)
{
    public float RimRadius => TwoWheelerDesign.WheelRadius - Height;
}

/// <summary>
/// What makes one two-wheeler differ from another. Points are metres from the ground midway between the axles; of a pair, the
/// right one is given. The defaults are a street single's.
/// </summary>
public sealed record TwoWheelerDesign
{
    public const float WheelRadius = 0.3f, HalfWheelbase = 0.68f;

    public static Vector3 FrontAxle => new(0, WheelRadius, HalfWheelbase);

    public static Vector3 RearAxle => new(0, WheelRadius, -HalfWheelbase);

    public required string Name { get; init; }

    public required Color Paint { get; init; }

    public required Color Accent { get; init; }

    public Color RimColour { get; init; } = Color.Hex(0x232427);

    public EngineLayout Engine { get; init; } = EngineLayout.Single;

    public bool IsBicycle => Engine == EngineLayout.Pedals;

    /// <summary>Carries beacons and chaser lamps, and wears its markings in every paint job.</summary>
    public bool IsPolice { get; init; }

    public bool HasPinwheel { get; init; }

    public ForkStyle Fork { get; init; }

    /// <summary>The wheels it is sold with.</summary>
    public RimStyle Rims { get; init; } = RimStyle.Split;

    public Tyre FrontTyre { get; init; } = new(0.09f, 0.07f);

    public Tyre RearTyre { get; init; } = new(0.12f, 0.08f);

    /// <summary>How far each of a three-wheeler's front wheels stands from the middle; 0 with one front wheel.</summary>
    public float FrontHalfTrack { get; init; }

    /// <summary>How far the fork leans back from upright, in degrees.</summary>
    public float Rake { get; init; } = 26;

    public Vector3 SteeringAxis => new(0, Scalar.Cos(Rake), -Scalar.Sin(Rake));

    public float HeadHeight { get; init; } = 0.96f;

    /// <summary>The middle of the top yoke.</summary>
    public Vector3 Head => OnFork(HeadHeight);

    public Vector3 Grip { get; init; } = new(0.31f, 1.06f, 0.25f);

    public Vector3 Seat { get; init; } = new(0, 0.79f, -0.25f);

    public Vector3 Peg { get; init; } = new(0.23f, 0.32f, -0.1f);

    public Vector3 PillionSeat { get; init; } = new(0, 0.86f, -0.62f);

    public Vector3 PillionPeg { get; init; } = new(0.24f, 0.42f, -0.44f);

    public float TorsoLean { get; init; } = 14;

    public Vector3 SwingArmPivot { get; init; } = new(0, 0.37f, -0.19f);

    /// <summary>The upper mount of the right spring, or of the only one when it is in the middle.</summary>
    public Vector3 ShockTop { get; init; } = new(0.135f, 0.7f, -0.5f);

    public Vector3 TailLamp { get; init; } = new(0, 0.8f, -0.97f);

    /// <summary>The tip of the rear mudguard. The default meets the road at 63° of wheelie.</summary>
    public Vector3 TailEnd { get; init; } = new(0, 0.42f, -1.08f);

    /// <summary>The corners of the pipe from the cylinder to the tip. The silencer sleeves the last stretch.</summary>
    public IReadOnlyList<Vector3> Exhaust { get; init; } =
        [
            new(0.03f, 0.6f, 0.19f), new(0.06f, 0.57f, 0.33f), new(0.09f, 0.22f, 0.28f),
            new(0.13f, 0.2f, -0.1f), new(0.185f, 0.24f, -0.38f), new(0.21f, 0.42f, -0.9f),
        ];

    internal Bodywork Bodywork { get; init; } = new StreetBody();

    internal Decal NumberPlate { get; init; } = Decal.SabiaPlate;

    internal Colours Colours => new(Paint, Accent);

    /// <summary>The point on the steering axis at a height.</summary>
    public Vector3 OnFork(float height) => FrontAxle + SteeringAxis * ((height - WheelRadius) / SteeringAxis.Y);
}
