using Empina.Engine.Audio;
using static Empina.Content.Sounds.Synthesis;

namespace Empina.Content.Sounds.Engines;

/// <summary>One engine put through all its paces, as a sound recordist would.</summary>
public sealed class EngineClips(EngineVoice voice)
{
    const float IdleLoudness = 0.11f, PullLoudness = 0.2f, CoastLoudness = 0.12f;
    const float GearTime = 1.9f, AfterShift = 0.58f;

    public static EngineClips Small { get; } = new(new(
        "Small single", Firings: [0], IdleRpm: 1500, TopRpm: 9000, PipeLength: 0.85f, Openness: 3200,
        Chambers: [new(210, 2.5f, 1.2f), new(640, 3, 1), new(1500, 3, 0.6f)])
    { Clatter = 0.08f });

    public static EngineClips Single { get; } = new(new(
        "Single", Firings: [0], IdleRpm: 1400, TopRpm: 10200, PipeLength: 1.15f, Openness: 4200,
        Chambers: [new(150, 2, 1.5f), new(430, 3, 1.1f), new(1150, 2.5f, 0.8f)])
    { Rasp = 0.45f });

    public static EngineClips Thumper { get; } = new(new(
        "Big single", Firings: [0], IdleRpm: 1250, TopRpm: 7600, PipeLength: 1.55f, Openness: 2600,
        Chambers: [new(95, 2, 2), new(290, 3, 1.2f), new(820, 2, 0.5f)])
    { Rasp = 0.4f });

    public static EngineClips Twin { get; } = new(new(
        "Twin", Firings: [0, 270], IdleRpm: 1250, TopRpm: 9400, PipeLength: 1.4f, Openness: 3000,
        Chambers: [new(115, 2, 1.8f), new(350, 2.5f, 1.1f), new(980, 2, 0.6f)])
    { Unevenness = 0.12f });

    public static EngineClips Four { get; } = new(new(
        "Four", Firings: [0, 180, 360, 540], IdleRpm: 1350, TopRpm: 13500, PipeLength: 1.05f, Openness: 6000,
        Chambers: [new(260, 2, 1), new(880, 3, 1.3f), new(2300, 3, 1.1f)])
    { Rasp = 0.22f, Intake = 0.2f });

    public static EngineClips Car { get; } = new(new(
        "Car", Firings: [0, 180, 360, 540], IdleRpm: 850, TopRpm: 6200, PipeLength: 3.1f, Openness: 1300,
        Chambers: [new(80, 2, 2), new(190, 2.5f, 1.4f), new(520, 2, 0.5f)])
    { Unevenness = 0.3f, Clatter = 0.025f });

    /// <summary>Half as many firings again as a four's, evenly spaced down a long pipe: a smooth, hollow howl.</summary>
    public static EngineClips StraightSix { get; } =
        new(new("Straight six", [0, 120, 240, 360, 480, 600], 850, 6200, 3.8f, 1700, [new(65, 2, 2), new(150, 3, 1.6f), new(430, 3, 1)])
        {
            Rasp = 0.25f,
            Unevenness = 0.16f,
            Intake = 0.18f,
            Clatter = 0.015f,
        });

    /// <summary>The starter turns it over, it catches, flares and settles.</summary>
    public AudioClip Start { get; } = Once($"{voice.Name} start", 1.5f, IdleLoudness * 1.15f, () =>
    {
        const float catches = 0.6f;
        var (engine, starter) = (new EngineModel(voice), Sfx.StarterMotor());
        Curve rpm = new((0, 420), (catches, 560), (catches + 0.18f, voice.RpmAt(0.2f)), (1.4f, voice.IdleRpm));
        return time => engine.Next(rpm.Evaluate(time), 0.6f * Decay(time - catches, 0.25f), sparks: time > catches)
            + 0.12f * starter(time) * Scalar.Fraction(catches + 0.1f, catches, time);
    });

    public AudioClip Idle { get; } = Steady(voice, "idle", voice.IdleRpm, load: 0, IdleLoudness);

    /// <summary>The throttle opens and the clutch bites, at a start or after a shift.</summary>
    public AudioClip Bite { get; } =
        Once($"{voice.Name} bite", 0.3f, PullLoudness * 0.9f, () => Sweep(voice, new((0, 0.35f), (0.3f, AfterShift)), load: 0.9f));

    /// <summary>One gear at full throttle. Played over and over, it climbs through the box.</summary>
    public AudioClip Pull { get; } = Loop($"{voice.Name} pull", GearTime, PullLoudness, () =>
    {
        var engine = new EngineModel(voice);
        Curve share = new((0, AfterShift), (0.5f * GearTime, 0.8f), (GearTime - 0.08f, 0.95f), (GearTime, AfterShift));
        return time => engine.Next(voice.RpmAt(share.Evaluate(time)), time < GearTime - 0.08f || time > GearTime ? 1 : 0.2f);
    });

    /// <summary>From speed down to idle with the throttle shut.</summary>
    public AudioClip Coast { get; } =
        Once($"{voice.Name} coast", 2.2f, CoastLoudness, () =>
            Sweep(voice, new((0, 0.72f), (0.5f, 0.42f), (1.3f, 0.14f), (2.2f, 0)), load: 0.05f));

    /// <summary>Bouncing off the limiter: the ignition drops out eleven times a second and comes back with a bark.</summary>
    public AudioClip Limiter { get; } = Loop($"{voice.Name} limiter", 1, PullLoudness * 1.1f, () =>
    {
        const float burning = 0.55f;
        var engine = new EngineModel(voice);
        Curve share = new((0, 0.93f), (burning, 1), (1, 0.93f));
        return time =>
        {
            float bounce = Scalar.Repeat(time * 11, 1);
            return engine.Next(voice.RpmAt(share.Evaluate(bounce)), 1 + Decay(bounce, 0.12f), sparks: bounce < burning);
        };
    });

    /// <summary>Steady speeds from idle to the limiter, each the same interval above the last so that none is bent far in play.</summary>
    public EngineLayer[] Layers { get; } =
    [
        .. Enumerable.Range(0, 6).Select(step => voice.IdleRpm * MathF.Pow(voice.TopRpm / voice.IdleRpm, step / 5f)).Select((rpm, step) =>
            new EngineLayer(
                rpm,
                Steady(voice, $"{rpm:0} pulling", rpm, load: 1, float.Lerp(0.15f, PullLoudness, step / 5f)),
                Steady(voice, $"{rpm:0} coasting", rpm, load: 0, float.Lerp(IdleLoudness, CoastLoudness, step / 5f)))),
    ];

    public LayeredEngineSound NewLayeredSound() => new(Layers) { LimiterLoop = Limiter };

    // A whole number of cycles, so that the firings keep their beat across the seam.
    static AudioClip Steady(EngineVoice voice, string name, float rpm, float load, float loudness)
    {
        float cycle = 120 / rpm;
        return Loop($"{voice.Name} {name}", MathF.Ceiling(0.9f / cycle) * cycle, loudness, () =>
        {
            var engine = new EngineModel(voice);
            return _ => engine.Next(rpm, load);
        });
    }

    static Wave Sweep(EngineVoice voice, Curve share, float load)
    {
        var engine = new EngineModel(voice);
        return time => engine.Next(voice.RpmAt(share.Evaluate(time)), load);
    }
}
