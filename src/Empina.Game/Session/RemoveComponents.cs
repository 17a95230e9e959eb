using Empina.Net;

namespace Empina.Game.Session;

/// <summary>Takes from each copy of a networked object what has no place on it, such as the cameras of another player's bike.</summary>
public sealed class RemoveComponents : NetComponent
{
    /// <summary>Removed from the other players' copies.</summary>
    public Component[] components = [];

    public Component[] componentsIfOwner = [];

    /// <summary>Removed from the other players' copies.</summary>
    public SceneObject[] objects = [];

    protected override void OnStart()
    {
        Mortal[] unwanted = IsOwner ? [.. componentsIfOwner] : [.. components, .. objects];
        foreach (var mortal in unwanted)
            mortal.IfAlive()?.Destroy();
    }
}
