namespace Empina.Content.Vehicles.Cars;

/// <summary>Where a driver of 1.75 m meets the car. Each is an empty object with the car's own axes.</summary>
public sealed record DriverFit
{
    /// <summary>On the cushion, under the hip joints.</summary>
    public required SceneObject Seat { get; init; }

    public required SceneObject PassengerSeat { get; init; }

    /// <summary>On the rim; a child of the steering wheel.</summary>
    public required SceneObject LeftGrip { get; init; }

    public required SceneObject RightGrip { get; init; }

    public required SceneObject GearKnob { get; init; }

    /// <summary>Under the ball of the foot.</summary>
    public required SceneObject LeftPedal { get; init; }

    public required SceneObject RightPedal { get; init; }

    public required SceneObject Eye { get; init; }
}
