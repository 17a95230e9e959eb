namespace Empina.Content.Vehicles.TwoWheelers;

/// <summary>Where a rider of 1.75 m and a pillion meet the machine. Each is an empty object with the vehicle's own axes.</summary>
public sealed record RiderFit
{
    /// <summary>On the saddle's surface, under the hip joints.</summary>
    public required SceneObject Seat { get; init; }

    /// <summary>The middle of the grip's rubber; a child of the handlebar.</summary>
    public required SceneObject LeftGrip { get; init; }

    public required SceneObject RightGrip { get; init; }

    /// <summary>The top of the peg or, on a bicycle, of the pedal, whose child it then is.</summary>
    public required SceneObject LeftPeg { get; init; }

    public required SceneObject RightPeg { get; init; }

    public required SceneObject PillionSeat { get; init; }

    public required SceneObject LeftPillionPeg { get; init; }

    public required SceneObject RightPillionPeg { get; init; }

    /// <summary>The point that touches the road first in a steep wheelie.</summary>
    public required SceneObject TailScrape { get; init; }

    public required SceneObject Eye { get; init; }

    /// <summary>How far the torso leans forward from upright, in degrees, for the hands to reach the grips.</summary>
    public required float TorsoLean { get; init; }
}
