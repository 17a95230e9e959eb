using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Controls;

namespace Empina.Game.Interface.Options;

/// <summary>The choice between the joystick and the steering buttons.</summary>
static class ControlMode
{
    public const int Joystick = 1;

    const float PollInterval = 0.02f;

    /// <summary>Waits for as long as the player has no vehicle.</summary>
    public static IEnumerable<Wait> HandToVehicle(int mode)
    {
        while (Vehicle.Owner is null)
            yield return Wait.RealSeconds(PollInterval);
        Vehicle.Owner.SceneObject.Get<MobileController0>()?.ChangeControllerMode(mode == Joystick);
    }
}
