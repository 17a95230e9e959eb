using Empina.Engine.Input;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>For trying falls out: the mouse's back button knocks the local rider off.</summary>
public sealed class FallScript : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.MouseBack))
            Vehicle.Owner?.SceneObject.GetInChildren<RagdollController>()?.IsRagdollActive = true;
    }
}
