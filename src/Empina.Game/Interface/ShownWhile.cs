namespace Empina.Game.Interface;

/// <summary>Shows another object for as long as something is so.</summary>
public sealed class ShownWhile(SceneObject shown, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => shown.SetActive(condition());
}
