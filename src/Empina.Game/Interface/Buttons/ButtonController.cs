using Empina.Engine.Ui;

namespace Empina.Game.Interface.Buttons;

/// <summary>Hides an object for as long as its own is held down.</summary>
public sealed class ButtonController : Component, IPressHandler
{
    public SceneObject? objectToToggle;

    public void OnPress(Pointer pointer) => objectToToggle?.SetActive(false);

    public void OnRelease(Pointer pointer) => objectToToggle?.SetActive(true);

    protected override void OnStart()
    {
        if (objectToToggle is null)
            Log.Error("O objectToToggle não foi atribuído ao ButtonController.");
    }
}
