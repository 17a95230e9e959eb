namespace Empina.Game.Vehicles.Bicycle;

/// <param name="pedals">On the crank, which is pedalled forward about its own left axis.</param>
public readonly record struct BikeConfig(PedalsLogic? pedals, float pedalSpeed = 0);
