using Empina.Game.Vehicles.OnFoot;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.World.Jobs;

namespace Empina.Driver.Rides;

/// <summary>The people on a player's own bike, and off it.</summary>
public static class Riders
{
    extension(Player player)
    {
        public RagdollController Rider =>
            player.Read(() => RagdollController.Owner) ?? throw new DriverException("The player has no rider.");

        public DeliveryController Load => player.Sees<DeliveryController>(player);

        /// <summary>This player's copy of a rider on foot, who is inactive while on the bike.</summary>
        public SceneObject WalkerOf(Player rider) =>
            player.Sees<EnterExitVehicle>(rider).PlayerOutside ?? throw new DriverException("That rider has nobody to get off.");

        /// <summary>Stands the bike somewhere else, at rest.</summary>
        public void PutBikeAt(Pose pose)
        {
            player.Do(() => (player.Bike.SceneObject.Pose, player.Rider.invincibilityFrame) = (pose, true));
            player.Bike.rb.Launch(Vector3.Zero);
            player.Run(1);
        }
    }
}
