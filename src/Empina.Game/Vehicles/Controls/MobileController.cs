using Empina.Engine.Ui;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Game.Vehicles.Controls;

/// <summary>The control set that <see cref="MobileController0"/> has replaced. No template carries it.</summary>
public sealed class MobileController : Component
{
    public Joystick? joystick, joystickDebug;
    public float steerSpeed = 1, steer;
    public MotoController? motoController;

    public void DefinirSensibilidade(float valor) => steerSpeed = valor;

    /// <summary>Ramps in real time, so it goes on while the game is paused.</summary>
    public float MobileInput(int instruction, ref float axis, float sensitivity, float gravity, bool isRaw) =>
        axis = AxisRamp.Follow(instruction, axis, sensitivity, gravity, isRaw, Clock.RealFrameTime);

    protected override void OnStart()
    {
        motoController = SceneObject.Get<MotoController>();
        App.TargetFrameRate = 60;
    }
}
