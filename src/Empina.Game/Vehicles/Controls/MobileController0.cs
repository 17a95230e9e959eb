/*
 * Feeds the HUD's buttons and joystick into the input axes of the motorcycle on the same object.
 * OnStart binds them only if this object is the one Vehicle.Owner sits on and the scene has a HUD;
 * without that it leaves motoController unset, and OnFrame returns at once while it is null. Each
 * frame then takes steering, lean and wheelie from the source that isJoystick picks, and sends
 * throttle, handbrake and drift through AxisRamp.
 */
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Wheelie;

namespace Empina.Game.Vehicles.Controls;

/// <summary>On a motorcycle: turns the HUD's buttons and joystick into its inputs. Another player's copy does nothing.</summary>
public sealed class MobileController0 : MobileControllerBase
{
    const float StickFollowRate = 2.5f, WheelieBelowStick = -0.5f;

    public MotoController? motoController;
    public UIController? ui;
    public bool isJoystick;

    /// <summary>Shows either the joystick or the steering and wheelie buttons, and remembers the choice.</summary>
    public void ChangeControllerMode(bool mode) => ShowSteering(isJoystick = mode);

    /// <summary>
    /// Stores the new value in axis and returns it too, so a caller may use either. It ramps by the
    /// game's frame time, not real time.
    /// </summary>
    public float MobileInput(int instruction, ref float axis, float sensitivity, float gravity, bool isRaw) =>
        axis = AxisRamp.Follow(instruction, axis, sensitivity, gravity, isRaw, Clock.FrameTime);

    protected override void OnStart()
    {
        if (Vehicle.Owner?.SceneObject != SceneObject || UIController.Of(Scene) is not { } hud)
            return;

        (motoController, ui) = (SceneObject.Require<MotoController>(), hud);
        hud.car?.SetActive(false);
        hud.moto?.SetActive(true);
        hud.btcorte?.SetActive(!motoController.isBike);
        hud.nivelController?.SetActive(true);
        hud.nivelController?.Get<NivelController>()?.ApplyTo(motoController);

        (forward, backward, left, right) = (hud.mtForward, hud.mtBackward, hud.mtLeft, hud.mtRight);
        (handbrake, driftButton, wheelie, corte) = (hud.mtHandbrake, hud.mtDriftButton, hud.mtWheelie, hud.mtCorte);
        // The joystick is inactive if the buttons were chosen, so the search has to include
        // inactive objects.
        joystick = Scene.Find<Joystick>(includeInactive: true);
        // Comes after the buttons and the joystick are assigned, because it switches those very
        // fields on or off.
        ChangeControllerMode(IsJoystickChosen);
        UIController.BindSiren(hud.mtSirene, SceneObject);
    }

    protected override void OnFrame()
    {
        if (motoController is not { IsSpawned: true, Enabled: true } moto)
            return;

        if (isJoystick)
            FollowJoystick(moto, joystick?.Direction ?? Vector2.Zero);
        else
            FollowSteeringButtons(moto);

        // The wheelie button opens the throttle too; the stick does not.
        int throttle = StepOf(forward) + StepOf(backward) + (isJoystick ? 0 : StepOf(wheelie));
        Follow(throttle, ref moto.customAccelerationAxis, ref moto.rawAccelerationAxisCustom);
        Follow(StepOf(handbrake), ref moto.customHandbrake, ref moto.rawCustomHandbrake);
        Follow(StepOf(driftButton), ref moto.customDriftInput, ref moto.rawCustomDriftInput);
    }

    void FollowJoystick(MotoController moto, Vector2 stick)
    {
        // The share of the remaining gap closed this frame: 0.05 for a frame of 0.02 s, so the
        // axes move fast at first and slow down near the stick.
        float share = StickFollowRate * Clock.FrameTime;
        moto.customSteerAxis = Scalar.Blend(moto.customSteerAxis, stick.X, share);
        moto.customLeanAxis.Value = Scalar.Blend(moto.customLeanAxis.Value, stick.X, share);
        moto.wheelieInput = stick.Y < WheelieBelowStick;
    }

    void FollowSteeringButtons(MotoController moto)
    {
        var (steps, ramp, lean) = (StepOf(left) + StepOf(right), moto.steerControls, moto.customLeanAxis.Value);
        MobileInput(steps, ref moto.customSteerAxis, ramp.X, ramp.Y, isRaw: false);
        // The lean lives in a network variable whose Value can't be passed by ref, so a local copy
        // is ramped and the result written back.
        moto.customLeanAxis.Value = MobileInput(steps, ref lean, ramp.X, ramp.Y, isRaw: false);
        moto.wheelieInput = StepOf(wheelie) != 0;
    }

    /// <summary>
    /// Gives one step count to both forms of an input. A single step takes the ramped axis from 0
    /// to 1 in half a second, and letting go brings it back in one; the raw axis jumps to 2 and
    /// back to 0.
    /// </summary>
    void Follow(int steps, ref float ramped, ref float raw)
    {
        MobileInput(steps, ref ramped, sensitivity: 1, gravity: 1, isRaw: false);
        MobileInput(steps, ref raw, sensitivity: 1, gravity: 1, isRaw: true);
    }
}
