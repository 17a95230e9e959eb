using Empina.Net;

namespace Empina.Game.Vehicles.OnFoot;

/// <summary>At the root of a spawned rider on foot: gives him to his owner's bike, which shows and hides him from then on.</summary>
public sealed class WalkerHandover(SceneObject walker) : NetComponent
{
    protected override void OnFrame()
    {
        if (!IsSpawned || Network?.PlayerObjectOf(OwnerClientId)?.SceneObject.Get<EnterExitVehicle>() is not { } bike)
            return;

        bike.PlayerOutside = walker;
        Enabled = false;
    }
}
