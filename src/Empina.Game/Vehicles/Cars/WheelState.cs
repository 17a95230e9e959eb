namespace Empina.Game.Vehicles.Cars;

/// <summary>A car's wheel as every peer knows it.</summary>
/// <param name="Lift">The hub's height over the car's origin.</param>
/// <param name="Spin">In radians per second.</param>
/// <param name="Slide">How fast the tread rubs over the ground, in metres per second.</param>
public readonly record struct WheelState(float Lift, float SteerAngle, float Spin, float Slide);
