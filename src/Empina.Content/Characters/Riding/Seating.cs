using Empina.Content.Vehicles.Cars;
using Empina.Content.Vehicles.TwoWheelers;

namespace Empina.Content.Characters.Riding;

/// <summary>Where someone who sits meets a vehicle. Angles are given for the right side.</summary>
/// <param name="Seat">On the cushion, under the hip joints.</param>
/// <param name="Holds">The middle of what each fist closes round.</param>
/// <param name="Rests">What each sole stands on.</param>
public sealed record Seating(SceneObject Seat, (SceneObject Left, SceneObject Right) Holds, (SceneObject Left, SceneObject Right) Rests)
{
    /// <summary>
    /// The trunk leans forward at least so many degrees, and as much further as the arms need. A car's backrest is negative.
    /// </summary>
    public float LeastLean { get; init; } = 8;

    /// <summary>Unturned, the hand points forward with its palm down.</summary>
    public Vector3 HandAngles { get; init; } = new(4, 4, -4);

    public Vector3 FootAngles { get; init; } = new(14, 12, 0);

    /// <summary>What the knee points toward, from the seat: out enough to clear a tank.</summary>
    public Vector3 KneeHint { get; init; } = new(0.42f, 0.1f, 0.7f);

    public Vector3 ElbowHint { get; init; } = new(0.62f, 0.05f, -0.1f);

    public static Seating OfRider(RiderFit fit) => new(fit.Seat, (fit.LeftGrip, fit.RightGrip), (fit.LeftPeg, fit.RightPeg));

    public static Seating OfDriver(DriverFit fit) => new(fit.Seat, (fit.LeftGrip, fit.RightGrip), (fit.LeftPedal, fit.RightPedal))
    {
        LeastLean = -14,
        HandAngles = new(-8, -12, -78),
        FootAngles = new(-42, 6, 0),
        KneeHint = new(0.2f, 0.7f, 0.5f),
        ElbowHint = new(0.36f, -0.1f, 0.1f),
    };
}
