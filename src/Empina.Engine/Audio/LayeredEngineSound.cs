namespace Empina.Engine.Audio;

/// <summary>Loops of an engine held at one speed, with the throttle open and shut.</summary>
public readonly record struct EngineLayer(float Rpm, AudioClip Pulling, AudioClip Coasting);

/// <summary>
/// An engine at any speed, blended from the two layers recorded nearest to it. Whoever drives it sets its state each frame.
/// </summary>
/// <param name="layers">Two or more, slowest first. The fastest stands for <see cref="RpmLimit"/>.</param>
public sealed class LayeredEngineSound(EngineLayer[] layers) : Component
{
    const float RpmRate = 14, LoadRate = 12;

    readonly List<(AudioSource Pulling, AudioSource Coasting)> sources = [];
    AudioSource? limiter;
    float heardRpm, load, limiting;

    /// <summary>Heard in place of the layers at the limit, while <see cref="HasLimiter"/>.</summary>
    public AudioClip? LimiterLoop { get; init; }

    public float Volume { get; set; } = 1;

    public float MaxSpeed { get; set; } = 250;

    public bool HasLimiter { get; set; } = true;

    public float RpmLimit { get; set; } = layers[^1].Rpm;

    public float Speed { get; set; }

    public float Rpm { get; set; }

    public int Gear { get; set; } = 1;

    public bool IsGasPressed { get; set; }

    public bool IsShifting { get; set; }

    protected override void OnCreate()
    {
        sources.AddRange(layers.Select(layer => (AddLoop(layer.Pulling), AddLoop(layer.Coasting))));
        limiter = LimiterLoop is null ? null : AddLoop(LimiterLoop);
    }

    protected override void OnDisable()
    {
        heardRpm = load = limiting = 0;
        Sound(volume: 0);
    }

    protected override void OnLateFrame()
    {
        float share = Scalar.Clamp01(Rpm / RpmLimit);
        bool isAtLimit = limiter is not null && HasLimiter && share > 0.99f && !IsShifting;
        heardRpm = Scalar.Blend(heardRpm, MathF.Max(share * layers[^1].Rpm, layers[0].Rpm), RpmRate * Clock.FrameTime);
        load = Scalar.Blend(load, IsGasPressed && !IsShifting ? 1 : 0, LoadRate * Clock.FrameTime);
        limiting = Scalar.Blend(limiting, isAtLimit ? 1 : 0, LoadRate * Clock.FrameTime);

        // An engine works harder, and sounds it, against the wind and in a tall gear.
        Sound(Volume * MathF.Min(1, 0.85f + 0.3f * Speed / MaxSpeed + 0.01f * Gear));
    }

    // The layers are not in phase with one another, so it is their power that must add up to one.
    void Sound(float volume)
    {
        for (int i = 0; i < sources.Count; i++)
        {
            float power = Nearness(i) * (1 - limiting), pitch = heardRpm / layers[i].Rpm;
            Set(sources[i].Pulling, volume * MathF.Sqrt(power * load), pitch);
            Set(sources[i].Coasting, volume * MathF.Sqrt(power * (1 - load)), pitch);
        }

        if (limiter is not null)
            Set(limiter, volume * MathF.Sqrt(limiting), pitch: 1);
    }

    /// <summary>1 at the layer's own speed, falling to 0 at its neighbours'.</summary>
    float Nearness(int layer)
    {
        int neighbour = heardRpm < layers[layer].Rpm ? layer - 1 : layer + 1;
        return neighbour < 0 || neighbour == layers.Length ? 1 : Scalar.Fraction(layers[neighbour].Rpm, layers[layer].Rpm, heardRpm);
    }

    static void Set(AudioSource source, float volume, float pitch)
    {
        (source.Volume, source.Pitch) = (volume, pitch);
        if (volume > 0.01f)
            source.Resume();
        else
            source.Pause();
    }

    AudioSource AddLoop(AudioClip clip) => SceneObject.Add(new AudioSource { Clip = clip, Loop = true, SpatialBlend = 1, Volume = 0 });
}
