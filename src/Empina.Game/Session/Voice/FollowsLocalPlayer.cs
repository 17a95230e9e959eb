using Empina.Game.Vehicles.OnFoot;
using Empina.Net;

namespace Empina.Game.Session.Voice;

/// <summary>Carries the owner's copy of a player object along with the player, whose voice is on it.</summary>
public sealed class FollowsLocalPlayer : NetComponent
{
    protected override void OnFrame()
    {
        if (IsOwner && EnterExitVehicle.LocalPlayer is { } player)
            SceneObject.Position = player.Position;
    }
}
