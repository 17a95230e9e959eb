/*
 * Looks four times a second for a living ignition that this client owns, keeps the button greyed
 * out until one turns up, and then ties the click to it.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Vehicles.Ignition;

/// <summary>Ties a button to the key of the local player's bike, once there is one.</summary>
public sealed class IgnitionUIButtonBinder : Component
{
    public Button? ignitionButton;

    MotoIgnition? ignition;

    protected override void OnEnable() => Run(TryBindRoutine(ignitionButton ??= SceneObject.Require<Button>()));

    IEnumerable<Wait> TryBindRoutine(Button button)
    {
        while (!ignition.IsAlive())
        {
            ignition = FindLocalPlayerIgnition();
            button.Interactable = ignition is not null;
            yield return Wait.Seconds(0.25f);
        }

        button.ClearListeners();
        // A click after the bike is gone does nothing; the search starts again when this component
        // is next enabled.
        button.Clicked += () => ignition.IfAlive()?.ToggleWithReach();
    }

    MotoIgnition? FindLocalPlayerIgnition() => Array.Find(Scene.FindAll<MotoIgnition>(), candidate => candidate.IsOwner);
}
