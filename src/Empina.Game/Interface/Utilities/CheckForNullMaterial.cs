using Empina.Engine.Graphics;

namespace Empina.Game.Interface.Utilities;

/// <summary>
/// For whoever builds a scene: finds renderers whose material is missing, as one read from a static not yet set would be.
/// </summary>
public sealed class CheckForNullMaterial : Component
{
    public void Check()
    {
        foreach (var renderer in Scene.FindAll<MeshRenderer>().Where(renderer => renderer.Material is null))
            Log.Info(renderer.SceneObject.Name);
    }
}
