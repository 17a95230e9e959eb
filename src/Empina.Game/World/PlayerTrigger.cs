using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Game.World;

/// <summary>Does something when the local player's vehicle enters the trigger on its object.</summary>
public sealed class PlayerTrigger(Action entered) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player)
            entered();
    }
}
