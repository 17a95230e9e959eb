namespace Empina.Content.Vehicles;

/// <summary>Everything on a vehicle that lights up. All are dark at first; a list is empty where the vehicle has no such lamp.</summary>
public sealed class VehicleLamps
{
    public List<Lamp> Head { get; } = [];

    public List<Lamp> Brake { get; } = [];

    public List<Lamp> LeftSignals { get; } = [];

    public List<Lamp> RightSignals { get; } = [];

    /// <summary>The police's red beacons on the left and blue ones on the right, in turn.</summary>
    public List<Lamp> Siren { get; } = [];

    /// <summary>A row of small lamps, from left to right.</summary>
    public List<Lamp> Chaser { get; } = [];
}
