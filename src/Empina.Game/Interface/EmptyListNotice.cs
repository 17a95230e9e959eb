namespace Empina.Game.Interface;

/// <summary>Shows a notice while a list has no rows.</summary>
public sealed class EmptyListNotice(SceneObject list, SceneObject notice) : Component
{
    protected override void OnLateFrame()
    {
        if (notice.IsSwitchedOn != (list.Children.Count == 0))
            notice.SetActive(!notice.IsSwitchedOn);
    }
}
