/*
 * Gives each two-wheeler design its sound in two stages. Of picks a recipe and its clips without
 * adding anything to a bike; AddTo later runs that recipe on a new child of the bike, where it
 * adds audio sources and the component that drives them. Some recipes hand the component a source
 * for each sound, others bare clips.
 */
using Empina.Content.Sounds;
using Empina.Content.Sounds.Engines;
using Empina.Content.Vehicles;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Audio;
using Empina.Engine.Physics;
using Empina.Game.Effects.EngineSounds;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Content.Effects;

/// <summary>How a two-wheeler sounds: an engine's recordings, and which of the four components plays them.</summary>
public sealed class BikeVoice
{
    /// <summary>
    /// Kept as a delegate because the controller and its engine settings are at hand only when the
    /// voice is added, not when it is chosen.
    /// </summary>
    readonly Action<SceneObject, MotoController> addTo;

    BikeVoice(Action<SceneObject, MotoController> addTo) => this.addTo = addTo;

    /// <summary>Only the sequenced voice can be switched off, so only its bikes have a key that works.</summary>
    public bool HasIgnition { get; private init; }

    /// <summary>
    /// Particular models come first and the engine layout decides for the rest: Fleet.Police gets
    /// the twin's clips in sequence whatever its layout, where another design with
    /// EngineLayout.Twin gets them in layers. A layout without a case of its own falls to the
    /// sequenced single.
    /// </summary>
    public static BikeVoice Of(TwoWheelerDesign design) =>
        design == Fleet.StepThrough ? Simple(EngineClips.Small)
        : design == Fleet.ThreeWheeler ? Switched(EngineClips.Small)
        : design == Fleet.Trail ? Sequenced(EngineClips.Thumper)
        : design == Fleet.Police ? Sequenced(EngineClips.Twin)
        : design.Engine switch
        {
            EngineLayout.Pedals => Pedals(),
            EngineLayout.Twin => Layered(EngineClips.Twin),
            EngineLayout.Four => Layered(EngineClips.Four),
            _ => Sequenced(EngineClips.Single),
        };

    /// <summary>Chain and freewheel.</summary>
    static BikeVoice Pedals() => new((speaker, _) => speaker.Add(new AudioSystem
    {
        isBike = true,
        acelerando = Source(speaker, Sfx.Pedalling),
        reduzindo = Source(speaker, Sfx.Freewheel),
        zerinhoSound = Source(speaker, Sfx.Skid, volume: 0.4f),
    }));

    /// <summary>Clips strung together gear by gear.</summary>
    static BikeVoice Sequenced(EngineClips engine) => new((speaker, moto) =>
        speaker.With(new AudioSource { SpatialBlend = 1 }, Sequencer(engine, moto)))
    { HasIgnition = true };

    /// <summary>
    /// Gears and top speed are read as the voice is added, so the controller's engineSettings must
    /// be filled in by then. BikeIgnition later finds this component and takes the AudioSource
    /// beside it, so the two have to stay on one object.
    /// </summary>
    static AudioControllerMoto Sequencer(EngineClips engine, MotoController moto) => new()
    {
        startClip = engine.Start,
        idleClip = engine.Idle,
        accelerationIntro = engine.Bite,
        accelerationLoop = engine.Pull,
        deceleration = engine.Coast,
        cutLoop = engine.Limiter,
        driftLoop = Sfx.Skid,
        crossfadeDuration = 0.02f,
        lastGearCutAdvance = 0.1f,
        maxGears = moto.engineSettings.numOfGears,
        topSpeed = moto.engineSettings.topSpeed,
        motoRB = moto.SceneObject.Get<Body>(),
    };

    /// <summary>Layers that follow the engine's real speed.</summary>
    static BikeVoice Layered(EngineClips engine) => new((speaker, moto) => speaker.With(engine.NewLayeredSound(), new EngineSoundNetSync
    {
        mc = moto,
        audioSource = Source(speaker, null, volume: 0.7f),
        frenagem = Sfx.Brake,
        derrapagem = Sfx.Skid,
        waitAtShifting = 0.15f,
    }));

    /// <summary>One source for each thing the bike can be doing.</summary>
    static BikeVoice Switched(EngineClips engine) => new((speaker, _) => speaker.Add(new AudioSystem
    {
        acelerando = Source(speaker, engine.Pull),
        reduzindo = Source(speaker, engine.Coast),
        parado = Source(speaker, engine.Idle),
        corte = Source(speaker, engine.Limiter),
        zerinhoSound = Source(speaker, Sfx.Burnout),
    }));

    /// <summary>One loop, bent by the bike's speed.</summary>
    static BikeVoice Simple(EngineClips engine) => new((speaker, _) => speaker.Add(new SimpleEngineSound
    {
        idleClip = engine.Idle,
        acceleratingClip = engine.Pull,
        deceleratingClip = engine.Coast,
        limiterClip = engine.Limiter,
        maxPitch = 1.2f,
        gearPitchMultipliers = [1, 1.02f, 1.04f, 1.06f],
        gearDipAmount = 0.08f,
    }));

    public void AddTo(MotoController moto) => addTo(moto.SceneObject.AddChild("Som"), moto);

    /// <summary>
    /// Each call adds another looping source to the same object, so sounds can overlap at volumes
    /// of their own. A null clip leaves the source empty, as in the layered voice, whose component
    /// gets its brake and skid clips separately.
    /// </summary>
    static AudioSource Source(SceneObject speaker, AudioClip? clip, float volume = 1) =>
        speaker.Add(new AudioSource { Clip = clip, Loop = true, SpatialBlend = 1, Volume = volume });
}
