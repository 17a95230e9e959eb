/*
 * OnStart ties the HUD's car controls to this object, but only when it is its vehicle owner's and
 * the scene has a HUD; otherwise it leaves targetVehicle unset, and OnFrame returns while that is
 * null. Once tied, OnFrame packs the buttons or the joystick into a CarInput each frame and hands
 * it to the CarController, whose physics step reads it.
 */
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Controls;

namespace Empina.Game.Vehicles.Cars;

/// <summary>On a car: turns the HUD's buttons and joystick into its input. Another player's copy does nothing.</summary>
public sealed class MobileControllerCar : MobileControllerBase
{
    public CarController? targetVehicle;
    public CarInput input;
    public UIController? ui;
    public bool isJoystick;

    /// <summary>Shows either the joystick or the steering buttons, and remembers the choice.</summary>
    public void ChangeControllerMode(bool mode) => ShowSteering(isJoystick = mode);

    protected override void OnStart()
    {
        if (Vehicle.Owner?.SceneObject != SceneObject || UIController.Of(Scene) is not { } hud)
            return;

        (targetVehicle, ui) = (SceneObject.Require<CarController>(), hud);
        hud.car?.SetActive(true);
        hud.moto?.SetActive(false);
        hud.nivelController?.SetActive(false);

        (forward, backward, left, right, handbrake) = (hud.carForward, hud.carBackward, hud.carLeft, hud.carRight, hud.carHandbrake);
        joystick = hud.car?.GetInChildren<Joystick>(includeInactive: true);
        ChangeControllerMode(IsJoystickChosen);
        UIController.BindSiren(hud.carSirene, SceneObject);
        SceneObject.Get<Speedometer>()?.speedometerText = [hud.carSpeed];
    }

    protected override void OnFrame()
    {
        if (targetVehicle is null)
            return;

        // The left button has to count negative for this sum, so holding both steers straight. A
        // missing joystick gives 0.
        float steer = isJoystick ? joystick?.Horizontal ?? 0 : StepOf(right) + StepOf(left);
        targetVehicle.OverrideInput = input = new(StepOf(forward), StepOf(backward), steer, StepOf(handbrake));
        // Follows a choice that was made elsewhere; this frame's steering has already used the old
        // mode.
        if (IsJoystickChosen != isJoystick)
            ChangeControllerMode(IsJoystickChosen);
    }
}
