using Empina.Engine.Audio;

namespace Empina.Game.Vehicles.Cars;

/// <summary>Makes a layered engine sound follow a car's engine, on every copy.</summary>
public sealed class CarEngineSound(CarController car, LayeredEngineSound sound) : Component
{
    protected override void OnFrame()
    {
        (sound.Speed, sound.Rpm, sound.Gear) = (Speed.ToKmh(car.rb.Speed), car.Rpm, car.Gear);
        (sound.IsGasPressed, sound.IsShifting) = (car.IsPulling, car.IsChangingGear);
    }
}
