/*
 * Gives a police car its effects: Impacts for its knocks, AddFire and AddExplosion for its end.
 * PoliceCars calls all three while it builds a car, and hands the last two objects to the unit as
 * PreFireParticle and ExplosionParticle. Fire and explosion hang on holders that are switched off,
 * and switching a holder on starts everything on it at once.
 */
using Empina.Content.Effects;
using Empina.Content.Sounds;
using Empina.Engine.Audio;
using Empina.Engine.Particles;
using Empina.Game.World.Police;

namespace Empina.Content.Police;

/// <summary>What a police car shows and sounds of its knocks, its fire and its end.</summary>
static class Wreckage
{
    static readonly ParticleStyle Shower =
        Particles.Sparks with { Speed = (3, 10), Spread = 1.6f, Size = (0.13f, 0.05f), Life = (0.3f, 0.8f) };

    // Fainter and redder than a lone flame, or so many on top of one another would add up to white.
    static readonly ParticleStyle Blaze =
        Particles.Fire with { Radius = 0.8f, Size = (1.3f, 0.6f), Colors = (new(1, 0.33f, 0.05f, 0.4f), new(0.8f, 0.08f, 0, 0)) };

    /// <summary>
    /// Keeps the radius and colours of Blaze, as Embers keeps the size of Shower. Both must stay
    /// below the styles they copy, since static fields are set in the order in which they are
    /// written.
    /// </summary>
    static readonly ParticleStyle Fireball = Blaze with { Life = (0.5f, 1.1f), Speed = (2, 12), Drag = 2.5f, Size = (2.4f, 1.6f) };
    static readonly ParticleStyle Embers = Shower with { Life = (0.8f, 1.8f), Speed = (6, 17), Spread = 3 };
    static readonly ParticleStyle Pall = Particles.BlackSmoke with { Life = (1.8f, 2.9f), Speed = (1, 5), Radius = 1.2f, Size = (2, 5) };

    /// <summary>
    /// Each strength has an emitter of its own, with 8, 30 or 90 sparks, because the count is set
    /// on the emitter. The three share one audio source.
    /// </summary>
    public static ImpactParticles Impacts(SceneObject car) => new()
    {
        smallImpact = Sparks(car, count: 8),
        mediumImpact = Sparks(car, count: 30),
        highImpact = Sparks(car, count: 90),
        audioSource = car.AddChild("Batidas").Add(new AudioSource { SpatialBlend = 1, NearDistance = 10 }),
        smallImpactClips = [Sfx.LightImpact],
        mediumImpactClips = [Sfx.MediumImpact],
        highImpactClips = [Sfx.HeavyImpact],
    };

    /// <summary>On the underside, which is uppermost by the time it burns.</summary>
    public static SceneObject AddFire(SceneObject car) => AddHidden(car, "Fogo", new(0, -0.2f, 0.7f),
        new ParticleEmitter(Particles.BlackSmoke) { Rate = 14, PlaysOnEnable = true },
        new ParticleEmitter(Blaze) { Rate = 90, PlaysOnEnable = true },
        new AudioSource { Clip = Sfx.Fire, Loop = true, SpatialBlend = 1, PlaysOnEnable = true });

    /// <summary>
    /// Single bursts and a sound without Loop, where the fire has steady rates and a looping sound.
    /// </summary>
    public static SceneObject AddExplosion(SceneObject car) => AddHidden(car, "Explosao", Vector3.Up * 0.3f,
        new ParticleEmitter(Pall) { Burst = 26, PlaysOnEnable = true },
        new ParticleEmitter(Fireball) { Burst = 45, PlaysOnEnable = true },
        new ParticleEmitter(Embers) { Burst = 120, PlaysOnEnable = true },
        new AudioSource { Clip = Sfx.Explosion, SpatialBlend = 1, NearDistance = 25, FarDistance = 400, PlaysOnEnable = true });

    static ParticleEmitter Sparks(SceneObject car, int count) => car.AddChild("Faiscas").Add(new ParticleEmitter(Shower) { Burst = count });

    /// <summary>
    /// Effects passed in need PlaysOnEnable, because switching the holder on is the only cue that
    /// they get from it.
    /// </summary>
    static SceneObject AddHidden(SceneObject car, string name, Vector3 position, params ReadOnlySpan<Component> effects)
    {
        var holder = car.AddChild(name, position).With(effects);
        holder.SetActive(false);
        return holder;
    }
}
