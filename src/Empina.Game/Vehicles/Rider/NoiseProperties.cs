namespace Empina.Game.Vehicles.Rider;

/// <summary>A setting of the rider that no pose reads.</summary>
public sealed record NoiseProperties(bool useNoise = false, float noiseRange = 0, float speedScale = 0);
