using Empina.Content.Sounds;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Engine.Particles;
using Empina.Engine.Physics;
using Empina.Game.Effects.Exhaust;
using Empina.Game.Effects.Skids;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.World;

namespace Empina.Content.Effects;

/// <summary>What a two-wheeler leaves behind it: heat, flames and rubber.</summary>
public static class BikeEffects
{
    public static void Add(TwoWheelerModel model, MotoController moto)
    {
        moto.motoGeometry.rPhysicsWheel.Add(new MotoSkidmarks { skidWidth = 0.13f, minSlipToMark = 2.5f });
        AddWreckSparks(moto);
        if (model is { Exhaust: { } pipe, ExhaustTip: { } tip })
            AddExhaust(model.Root, pipe, tip);
    }

    /// <summary>
    /// The trigger about the engine clears the road while the bike is on its wheels, and meets it when it is on its side.
    /// </summary>
    static void AddWreckSparks(MotoController moto)
    {
        var engine = moto.SceneObject.AddChild("Lataria", Vector3.Up * 0.1f);
        var trigger = engine.Add(new SphereCollider { Radius = 0.34f, IsTrigger = true, Group = moto.SceneObject, Enabled = false });
        var sparks = engine.Add(new ParticleEmitter(Particles.Sparks with { Spread = 3 }) { Rate = 240 });
        engine.With(
            new AudioSource { SpatialBlend = 1, Loop = true },
            new ColliderSound { groundSound = Sfx.Scrape, particleSystem = sparks },
            new WhileSliding(moto, trigger));
    }

    static void AddExhaust(SceneObject root, MeshRenderer pipe, SceneObject tip)
    {
        pipe.Material.Heat = new();
        var flames = tip.AddChild("Chamas").Add(new ParticleEmitter(Particles.ExhaustFlame));
        var smoke = tip.AddChild("Fumaca").Add(new ParticleEmitter(Particles.ExhaustSmoke) { PlaysOnEnable = true });
        root.Add(new ParticleButtonControl
        {
            targetMaterials = [new(pipe)],
            particleTargets = [new(flames) { backfireBurst = (20, 32) }, new(smoke) { backfireBurst = (1, 2) }],
            continuousEmission = true,
            maxEmissionRate = 25,
            audioSource = tip.Add(new AudioSource { SpatialBlend = 1, Volume = 0.8f, NearDistance = 9, FarDistance = 180 }),
            backfireClips = [.. Sfx.Backfires],

            // The heat starts at the engine, which is the pipe's front end, and creeps back.
            shaderHeatAxis = HeatAxis.Z,
            shaderInvertAxis = true,
            shaderAxisOffset = pipe.Mesh.Bounds.Min.Z,
            shaderAxisLength = pipe.Mesh.Bounds.Size.Z,
            shaderHeatWidth = 0.3f,
            shaderEmissionIntensity = 3,
        });
    }
}
