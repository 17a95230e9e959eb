using Empina.Engine.Ui;

namespace Empina.Game.Interface.Buttons;

/// <summary>Disables a button while its price cannot be met, and for a moment after each click, so that a double click buys once.</summary>
public sealed class PurchaseGuard(Button button, Func<bool> isAffordable) : Component
{
    const float Pause = 0.5f;

    float readyAt;

    protected override void OnCreate() => button.Clicked += () => (readyAt, button.Interactable) = (Clock.RealTime + Pause, false);

    protected override void OnFrame() => button.Interactable = Clock.RealTime >= readyAt && isAffordable();
}
