/*
 * Builds the template of the player on foot and gives a motorcycle the component that uses it when
 * the rider gets off. The walker hangs under a networked root and starts inactive, while LetOff
 * lists what the bike must switch off meanwhile.
 */
using Empina.Content.Characters.Riding;
using Empina.Engine.Physics;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.OnFoot;
using Empina.Game.Vehicles.Rider;
using Empina.Net;

namespace Empina.Content.Characters;

/// <summary>The player on foot, and what a bike needs to let him off.</summary>
public static class Pedestrian
{
    const float Height = 1.77f, Girth = 0.28f;

    public static Template Template { get; } = new("Pedestre", root =>
    {
        var walker = root.AddChild("PlayerOutside");
        var person = People.Player(walker);
        person.PutOnFoot();
        walker.Add(new HelmetAsRidden(person.Helmets));
        walker.With(new NetPose(), new OwnerAnimatorSync(), new Body { Mass = 72, Frozen = Freedoms.Turns }, Trunk(), Legs(walker));
        // Only the walker is switched off; the root that carries the handover stays active.
        walker.SetActive(false);
        root.With(new NetObject(), new WalkerHandover(walker));
    });

    /// <summary>
    /// The bodies are listed once, at this call, so one added or made non-kinematic later is not
    /// included. Ragdoll bodies are kinematic until a fall and so stay out.
    /// </summary>
    public static void LetOff(MotoController moto, SeatedRig rider, SceneObject stand)
    {
        var (bike, seated) = (moto.SceneObject, rider.Person.Root);
        bike.Add(new EnterExitVehicle
        {
            PlayerPrefab = Template,
            stand = stand,
            objsToDisableWhenOffBike = [seated],
            scriptsToDisableWhenOffBike = [moto],
            rigidbodiesToDisableWhenOffBike = [.. bike.AllInChildren<Body>().Where(body => !body.IsKinematic)],
        });
    }

    /// <summary>
    /// The capsule spans from StepHeight up to Height, leaving the space below free for the legs to
    /// step over low edges. It has no friction.
    /// </summary>
    static CapsuleCollider Trunk() => new()
    {
        Radius = Girth,
        Height = Height - Walker.StepHeight,
        Centre = Vector3.Up * (Height + Walker.StepHeight) / 2,
        Material = new(0, 0),
    };

    static Walker Legs(SceneObject walker) => new()
    {
        walkingSpeed = 1.25f * Gaits.WalkingSpeed,
        runningSpeed = 1.1f * Gaits.RunningSpeed,
        speedParameter = Gaits.Speed,
        cameraPivot = walker.AddChild("PivoCamera", Vector3.Up * 0.7f),
    };
}
