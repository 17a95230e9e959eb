using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Cars;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Driver.Rides;

/// <summary>Riding by the keys.</summary>
public static class Riding
{
    extension(Player player)
    {
        /// <summary>The player's own motorcycle or bicycle.</summary>
        public MotoController Bike =>
            player.Vehicle.SceneObject.Get<MotoController>() ?? throw new DriverException("The player has no bike.");

        public CarController Car => player.Vehicle as CarController ?? throw new DriverException("The player has no car.");

        public Vehicle Vehicle => player.Read(() => Vehicle.Owner) ?? throw new DriverException("The player has no vehicle.");

        /// <summary>Waits until the player's vehicle has been spawned and has settled on its wheels.</summary>
        public Player Mounted()
        {
            player.RunUntil(() => Vehicle.Owner is not null);
            player.Run(1);
            return player;
        }

        public void HoldIf(bool isHeld, Key key)
        {
            if (isHeld)
                player.Hold(key);
            else
                player.Release(key);
        }

        /// <summary>Opens the throttle until the vehicle goes that fast, and lets it go.</summary>
        public void SpeedUpTo(float speed)
        {
            player.Hold(KeyMap.Throttle);
            player.RunUntil(() => Vehicle.Owner!.rb.Speed >= speed, seconds: 30);
            player.Release(KeyMap.Throttle);
        }

        /// <summary>Keeps a speed by dabs of throttle.</summary>
        public void Cruise(float speed, float seconds, Action? afterEachFrame = null)
        {
            player.Run(seconds, () =>
            {
                player.HoldIf(Vehicle.Owner!.rb.Speed < speed, KeyMap.Throttle);
                afterEachFrame?.Invoke();
            });
            player.Release(KeyMap.Throttle);
        }

        /// <summary>Brakes to a standstill.</summary>
        public void Stop()
        {
            player.Hold(KeyMap.Brake);
            player.RunUntil(() => Vector3.Dot(Vehicle.Owner!.rb.Velocity, Vehicle.Owner.SceneObject.Forward) < 0.3f);
            player.Release(KeyMap.Brake);
            player.Frame();
        }
    }
}
