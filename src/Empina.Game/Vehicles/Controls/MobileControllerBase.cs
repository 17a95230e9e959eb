using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Game.Vehicles.Controls;

/// <summary>The buttons and the joystick that a set of controls reads.</summary>
public abstract class MobileControllerBase : Component
{
    public MobileButtonHandler? forward, backward, left, right, wheelie, handbrake, driftButton, corte;
    public Joystick? joystick;

    protected bool IsJoystickChosen => Preferences.GetInt(PreferenceKeys.JoystickMode, 1) == 1;

    protected static int StepOf(MobileButtonHandler? button) => button?.buttonPressed ?? 0;

    /// <summary>Shows either the joystick or the buttons that it stands for, and remembers the choice.</summary>
    protected void ShowSteering(bool byJoystick)
    {
        ShowSteering(byJoystick, joystick, left, right, wheelie);
        Preferences.SetInt(PreferenceKeys.JoystickMode, byJoystick ? 1 : 0);
    }

    protected static void ShowSteering(bool byJoystick, Joystick? joystick, params ReadOnlySpan<MobileButtonHandler?> buttons)
    {
        joystick?.SceneObject.SetActive(byJoystick);
        foreach (var button in buttons)
            button?.SceneObject.SetActive(!byJoystick);
    }
}
