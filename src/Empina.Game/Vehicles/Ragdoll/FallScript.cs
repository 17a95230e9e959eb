using Empina.Engine.Input;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>For trying falls out: a key knocks the local rider off.</summary>
public sealed class FallScript : Component
{
    /// <summary>One that nobody presses while riding, least of all a mouse's side button under the thumb.</summary>
    public Key key = Key.Backspace;

    protected override void OnFrame()
    {
        if (Input.WasPressed(key))
            Vehicle.Owner?.SceneObject.GetInChildren<RagdollController>()?.IsRagdollActive = true;
    }
}
