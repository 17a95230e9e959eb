namespace Empina.Game.Common;

public static class Singletons
{
    /// <summary>The first copy takes the slot and outlives its scene. A later one destroys its object, and is told false.</summary>
    public static bool StayAsOnly<T>(this T copy, PerApp<T> slot) where T : Component
    {
        if ((slot.Value ??= copy) != copy)
        {
            copy.SceneObject.Destroy();
            return false;
        }

        return copy.SceneObject.OutlivesScene = true;
    }
}
