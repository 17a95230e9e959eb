/*
 * Equips a motorcycle and its rider for wheelies that scrape the tail and for falls. Add makes the
 * rider's ragdoll and hands its controller the trigger at the tail, then adds the crash sound and
 * the collider that a wrecked bike lies on. The colliders and effects hang under the bike's model,
 * while the ragdoll belongs to the rider.
 */
using Empina.Content.Effects;
using Empina.Content.Sounds;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Audio;
using Empina.Engine.Particles;
using Empina.Engine.Physics;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.Vehicles.Rider;

namespace Empina.Content.Characters.Riding;

/// <summary>What happens when a ride goes too far: the tail scrapes, the rider falls, the bike lies on its handlebar.</summary>
static class Crashes
{
    /// <summary>
    /// The rider's root must already have its MotoProceduralIKHandler, as it is required here.
    /// </summary>
    public static void Add(TwoWheelerModel model, MotoController moto, SeatedRig rider)
    {
        var person = rider.Person;
        var ragdoll = person.Root.Add(new RagdollController
        {
            RagdollRoot = person.AddRagdoll(grip: 1),
            mik = person.Root.Require<MotoProceduralIKHandler>(),

            // The hardest landing in the ramp park takes 6.7 m/s off in one step.
            impactThreshold = 8,
            angularThreshold = 720,
            colisorTraseira = AddScraper(model),
        });
        MakeHeard(ragdoll, model.Root.AddChild("Tombo"));
        moto.wreckColliders = [AddHandlebarCollider(model)];
        model.Root.Add(new FixCenterOfMass());
    }

    /// <summary>
    /// The state changes both when a fall begins and when it ends, and only the beginning is heard.
    /// </summary>
    static void MakeHeard(RagdollController ragdoll, SceneObject source)
    {
        var crunch = source.Add(new AudioSource { Clip = Sfx.MediumImpact, SpatialBlend = 1 });
        ragdoll.ragdollActive.Changed += (_, now) =>
        {
            if (now.IsActive)
                crunch.Play();
        };
    }

    /// <summary>It reaches up from the tail's tip, so that it still crosses the road when the tip is well below it.</summary>
    static CapsuleCollider AddScraper(TwoWheelerModel model)
    {
        const float Radius = 0.06f, Length = 0.3f, ScrapingAngle = 58;

        var tip = model.Fit.TailScrape;
        var asScraping = Rotations.Euler(ScrapingAngle, 0, 0);
        // The sparks start two radii above the tip, measured as the bike stands when scraping, and
        // fly backwards and slightly up.
        var sparks = tip.AddChild("Faiscas", asScraping * Vector3.Up * 2 * Radius, asScraping * Rotations.Look(new(0, 0.4f, -1)));
        tip.Add(new TriggerDeactivateMultiple
        {
            objectsToDeactivate = [.. model.TailParts],
            scrapingParticles = sparks.Add(new ParticleEmitter(Particles.TailSparks) { Rate = 520 }),
            scrapingSound = Sfx.Scrape,
            dropSound = Sfx.Clatter,
        });

        // Points straight up in the world once the bike has reared by the scraping angle. Along it
        // the capsule is 0.42 m long with its centre 0.15 m from the tip, so it reaches from 0.06
        // m below to 0.36 m above.
        var up = asScraping * Vector3.Up;
        return tip.Add(new CapsuleCollider
        {
            Radius = Radius,
            Height = Length + 2 * Radius,
            Axis = up,
            Centre = up * Length / 2,
            IsTrigger = true,
            Group = model.Root,
        });
    }

    /// <summary>
    /// Starts disabled, and is handed to the controller among its wreck colliders.
    /// </summary>
    static CapsuleCollider AddHandlebarCollider(TwoWheelerModel model)
    {
        const float Radius = 0.07f;

        // The right grip's distance from the middle gives half the bar's width, so it must be on
        // the positive side. A grip at 0.35 m makes a capsule of 0.84 m, whose ends stand out 0.07
        // m beyond the grips.
        var grip = model.Root.ToLocal(model.Fit.RightGrip.Position);
        var bar = model.Root.AddChild("HandlebarCollider", grip with { X = 0 });
        return bar.Add(new CapsuleCollider
        {
            Radius = Radius,
            Height = 2 * (grip.X + Radius),
            Axis = Vector3.Right,
            Group = model.Root,
            Enabled = false,
        });
    }
}
