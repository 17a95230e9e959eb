namespace Empina.Content.Vehicles.TwoWheelers;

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

    /// <summary>How far the fork leans back from upright, in degrees.</summary>
    public float Rake { get; init; } = 26;

    public Vector3 SteeringAxis => new(0, Scalar.Cos(Rake), -Scalar.Sin(Rake));

    public float HeadHeight { get; init; } = 0.96f;

    /// <summary>The middle of the top yoke.</summary>
    public Vector3 Head => OnFork(HeadHeight);

    public Vector3 Grip { get; init; } = new(0.31f, 1.06f, 0.25f);

    public Vector3 Seat { get; init; } = new(0, 0.79f, -0.25f);

    public Vector3 Peg { get; init; } = new(0.23f, 0.32f, -0.1f);

    public Vector3 PillionSeat { get; init; } = new(0, 0.85f, -0.62f);

    public Vector3 PillionPeg { get; init; } = new(0.24f, 0.42f, -0.44f);

    public float TorsoLean { get; init; } = 14;

    public Vector3 SwingArmPivot { get; init; } = new(0, 0.37f, -0.19f);

    /// <summary>The point on the steering axis at a height.</summary>
    public Vector3 OnFork(float height) => FrontAxle + SteeringAxis * ((height - WheelRadius) / SteeringAxis.Y);
}
