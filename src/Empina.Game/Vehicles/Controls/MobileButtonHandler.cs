using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Game.Vehicles.Controls;

/// <summary>An on-screen riding button: holds a signed step for as long as a finger or its key is down.</summary>
public sealed class MobileButtonHandler : Component, IPressHandler
{
    /// <summary><see cref="direction"/> while held, else 0.</summary>
    public int buttonPressed;

    /// <summary>−1 for backward and left, +1 for every other button.</summary>
    public int direction = 1;
    public Key buttonPress;

    /// <summary>Keeps the button from acting while the layout editor has it.</summary>
    public bool stop;

    int fingers;
    Control? control;

    public void OnPress(Pointer pointer)
    {
        fingers++;
        Follow();
    }

    public void OnRelease(Pointer pointer)
    {
        fingers = Math.Max(fingers - 1, 0);
        Follow();
    }

    protected override void OnCreate() => control = SceneObject.Get<Control>();

    protected override void OnFrame() => Follow();

    // A button hidden while it is held must not stay pressed.
    protected override void OnDisable() => Follow();

    void Follow()
    {
        bool isHeld = IsRunning && !stop && (fingers > 0 || Input.IsHeld(buttonPress));
        buttonPressed = isHeld ? direction : 0;
        control?.LooksPressed = isHeld;
    }
}
