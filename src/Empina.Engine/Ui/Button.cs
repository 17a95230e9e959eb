using Empina.Engine.Input;

namespace Empina.Engine.Ui;

public sealed class Button : Control, IClickHandler
{
    /// <summary>The listeners that components add.</summary>
    public event Action? Clicked;

    /// <summary>What the scene bound to the button. It runs first, and <see cref="ClearListeners"/> leaves it.</summary>
    public Action? Wired { get; set; }

    /// <summary>A key that clicks the button while the pointer could.</summary>
    public Key Shortcut { get; set; }

    private protected override bool IsDown => base.IsDown || Input.Keyboard.IsHeld(Shortcut);

    public void ClearListeners() => Clicked = null;

    void IClickHandler.OnClick() => Click();

    internal void Click()
    {
        if (!Interactable)
            return;

        App.Ui.NoticeOperated(this);
        Wired?.Invoke();
        Clicked?.Invoke();
    }
}
