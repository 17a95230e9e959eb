using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Riding;
using Empina.Content.Sounds;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Animation;
using Empina.Engine.Audio;
using Empina.Game.Effects.EngineSounds;
using Empina.Game.Vehicles.Ignition;

namespace Empina.Content.Effects;

/// <summary>A motorcycle's key, and the rider's hand that goes to it.</summary>
static class BikeIgnition
{
    /// <summary>Before the bike's controller is added, so that it shuts the throttle before the controller reads it.</summary>
    public static MotoIgnition Add(SceneObject root) => root.Add(new MotoIgnition { keyTurnClip = Sfx.Key, engineStartClip = Sfx.Starter });

    /// <summary>Once the engine sound and the rider are there.</summary>
    public static void Connect(MotoIgnition ignition, TwoWheelerModel model, SeatedRig rider)
    {
        var (hand, socket) = (rider.RightHand, WristAt(model.Key!));
        ignition.audioControllers = model.Root.AllInChildren<AudioControllerMoto>();
        (ignition.rightHandPivotGO, ignition.keySocketGO) = (rider.LendRightHand("KeyHandTarget"), socket);

        var target = socket.AddChild("KeyReachTarget");
        var arm = new TwoBoneConstraint(hand.Tip, target) { Weight = 0, Hint = hand.Hint, RollShare = hand.RollShare };
        model.Root.Add(new MotoIgnitionReach
        {
            rightHandIK = rider.Rig.AddChild("KeyReachIK").Add(arm),
            rightHandTargetGO = target,
            keySocketGO = socket,
            sfxSource = ignition.audioControllers[0].SceneObject.Get<AudioSource>(),
            keyTurnClip = Sfx.Key,
        });
    }

    /// <summary>Where the wrist is when the fist, coming from above and from the right, closes over the key.</summary>
    static SceneObject WristAt(SceneObject key)
    {
        var turn = Rotations.Euler(30, -30, -25);
        return key.Parent!.AddChild("KeySocket", key.LocalPosition + Vector3.Up * 0.04f - turn * Anatomy.GripCentre, turn);
    }
}
