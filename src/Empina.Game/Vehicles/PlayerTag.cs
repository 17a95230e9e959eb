using Empina.Game.Common;
using Empina.Net;

namespace Empina.Game.Vehicles;

/// <summary>Tags its object "Player" on the owner's copy alone, so that the world's triggers answer to nobody else's vehicle.</summary>
public sealed class PlayerTag : NetComponent
{
    protected override void OnSpawn()
    {
        if (IsOwner)
            SceneObject.Tag = Tags.Player;
    }
}
