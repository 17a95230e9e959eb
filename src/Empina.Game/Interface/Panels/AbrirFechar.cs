namespace Empina.Game.Interface.Panels;

/// <summary>Something for buttons to be wired to that shows or hides an object.</summary>
public sealed class AbrirFechar : Component
{
    public void showIt(SceneObject panel) => panel.SetActive(true);

    public void hideIt(SceneObject panel) => panel.SetActive(false);
}
