using Empina.Content.Sounds;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Game.Effects.EngineSounds;
using Empina.Game.Vehicles.Ignition;

namespace Empina.Content.Effects;

/// <summary>A motorcycle's key, and the rider's hand that goes to it.</summary>
static class BikeIgnition
{
    /// <summary>Before the bike's controller is added, so that it shuts the throttle before the controller reads it.</summary>
    public static MotoIgnition Add(SceneObject root) => root.Add(new MotoIgnition { keyTurnClip = Sfx.Key, engineStartClip = Sfx.Starter });

    /// <summary>Once the engine sound and the rider are there.</summary>
    public static void Connect(MotoIgnition? ignition, TwoWheelerModel model)
    {
        ignition?.audioControllers = model.Root.AllInChildren<AudioControllerMoto>();
    }
}
