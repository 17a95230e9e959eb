namespace Empina.Game.Interface.Panels;

/// <summary>Shows or hides an object from the start, and flips it on request.</summary>
public sealed class ToggleObject : Component
{
    public SceneObject? Object2Toggle;
    public bool StartActive;

    bool toggle;

    public void Toggle() => Set(!toggle);

    protected override void OnStart() => Set(StartActive);

    void Set(bool isShown)
    {
        toggle = isShown;
        Object2Toggle?.SetActive(toggle);
    }
}
