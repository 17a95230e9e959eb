using Empina.Engine.Ui;

namespace Empina.Game.Vehicles.Controls;

/// <summary>The buttons and the joystick that a set of controls reads.</summary>
public abstract class MobileControllerBase : Component
{
    public MobileButtonHandler? forward, backward, left, right, wheelie, handbrake, driftButton, corte;
    public Joystick? joystick;
}
