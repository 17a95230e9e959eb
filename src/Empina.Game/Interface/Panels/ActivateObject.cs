using Empina.Engine.Ui;

namespace Empina.Game.Interface.Panels;

/// <summary>Makes a button flip an object; the first click shows it.</summary>
public sealed class ActivateObject : Component
{
    public SceneObject? objectToActivate;
    public Button? button;

    bool isObjectActive;

    public void ToggleObjectActivation()
    {
        isObjectActive = !isObjectActive;
        objectToActivate?.SetActive(isObjectActive);
    }

    protected override void OnStart() => button?.Clicked += ToggleObjectActivation;
}
