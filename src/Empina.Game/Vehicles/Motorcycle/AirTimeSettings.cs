namespace Empina.Game.Vehicles.Motorcycle;

public sealed class AirTimeSettings
{
    /// <summary>Whether a jump higher than <see cref="heightThreshold"/> is a stunt.</summary>
    public bool freestyle;

    public float airTimeRotationSensitivity, heightThreshold, groundSnapSensitivity;
}
