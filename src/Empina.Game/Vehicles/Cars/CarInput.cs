namespace Empina.Game.Vehicles.Cars;

/// <summary>What a car's driver is doing. The pedals and the handbrake run 0..1, the steering from −1 (left) to 1.</summary>
/// <param name="Brake">Reverses once the car has stopped. Its sign is ignored, since the backward button counts −1.</param>
public readonly record struct CarInput(float Throttle = 0, float Brake = 0, float Steer = 0, float Handbrake = 0);
