namespace Empina.Game.Common;

static class Discarding
{
    /// <summary>Destroys an object, and hides it now: it would otherwise be found and drawn once more, beside its replacement.</summary>
    public static void Discard(this SceneObject replaced)
    {
        replaced.SetActive(false);
        replaced.Destroy();
    }
}
