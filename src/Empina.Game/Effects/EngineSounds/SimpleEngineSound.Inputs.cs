using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;

namespace Empina.Game.Effects.EngineSounds;

// Only the rider's own throttle and limiter rev the engine, and every copy hears them from the bike's owner: the throttle as the bike
// publishes it, the limiter as this sound does. Whatever else the player's hands do, on the bike or on foot, leaves it alone.
public sealed partial class SimpleEngineSound
{
    public readonly NetVar<bool> limiterHeldNV = new();

    public MotoController? motoController;
    public bool allowLimiterButton = true;

    void AutoBindMotoController() => motoController ??= SceneObject.GetInParents<MotoController>();

    /// <summary>On the owner's copy, where the ride's controls have handed the bike its limiter button.</summary>
    void PublishLimiter()
    {
        if (!IsSpawned || IsOwner)
            limiterHeldNV.Value = motoController is { IsDestroyed: false, Enabled: true } bike && bike.corteBtn.Pressed();
    }

    bool GetAcceleratingInput() => motoController.IfAlive()?.isAccelerating.Value ?? false;

    bool GetLimiterButton() => allowLimiterButton && limiterHeldNV.Value;
}
