namespace Empina.Game.Interface;

/// <summary>Shows and hides other objects along with its own.</summary>
public sealed class ShownTogether(params SceneObject[] companions) : Component
{
    protected override void OnEnable() => Array.ForEach(companions, companion => companion.SetActive(true));

    protected override void OnDisable() => Array.ForEach(companions, companion => companion.SetActive(false));
}
