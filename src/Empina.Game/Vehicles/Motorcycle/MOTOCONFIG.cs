namespace Empina.Game.Vehicles.Motorcycle;

/// <summary>The wheelie forces. The chosen difficulty overwrites all four.</summary>
public sealed class MOTOCONFIG
{
    /// <summary>How hard the brake brings the nose down from past the limit.</summary>
    public float WheelieBrakeForce = 5;

    /// <summary>How hard the wheelie control lifts the nose.</summary>
    public float WheelieMultiplier = 5;

    /// <summary>The body's angular drag during a wheelie: the more, the slower it tips either way.</summary>
    public float WheelieDrag = 15;

    /// <summary>How strongly leaning steers a wheelie.</summary>
    public float wheelieAngularMultiplier = -250;
}
