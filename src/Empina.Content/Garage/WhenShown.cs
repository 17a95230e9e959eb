namespace Empina.Content.Garage;

/// <summary>Does something each time its page opens.</summary>
sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
