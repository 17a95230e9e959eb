using Empina.Game.Session;
using Empina.Net;

namespace Empina.Driver.Multiplayer;

/// <summary>What a player has of the network, and sees of the others in it.</summary>
public static class Company
{
    extension(Player player)
    {
        public NetManager Network => NetManager.Of(player.App) ?? throw new DriverException($"There is no network in {player.Scene.Name}.");

        /// <summary>This player's copy of a rider's vehicle, which may be the player's own.</summary>
        public SceneObject Sees(Player rider) => player.CopyOf(rider) ?? throw new DriverException("That rider's vehicle is not here.");

        /// <summary>A component of this player's copy of a rider's vehicle.</summary>
        public T Sees<T>(Player rider) where T : class =>
            player.Sees(rider).GetInChildren<T>(includeInactive: true)
            ?? throw new DriverException($"The vehicle has no {typeof(T).Name}.");

        /// <summary>As <see cref="Sees"/>, but none while the vehicle is not here.</summary>
        public SceneObject? CopyOf(Player rider) =>
            NetManager.Of(rider.App) is { IsConnected: true } theirs
            && NetManager.Of(player.App)?.PlayerObjectOf(theirs.LocalClientId)?.SceneObject is { } copy
            && copy.Get<PlayerSpawner>() is null
                ? copy
                : null;
    }
}
