namespace Empina.Game.Interface.Panels;

/// <summary>Shows the menu's first page exactly while no other is open, whoever opens and closes those.</summary>
public sealed class MenuPages : Component
{
    public required SceneObject FirstPage { get; init; }

    public List<SceneObject> Others { get; } = [];

    protected override void OnLateFrame()
    {
        bool isOtherOpen = Others.Exists(static page => page.IsActive);
        if (FirstPage.IsSwitchedOn == isOtherOpen)
            FirstPage.SetActive(!isOtherOpen);
    }
}
