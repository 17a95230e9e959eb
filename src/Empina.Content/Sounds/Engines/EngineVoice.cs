namespace Empina.Content.Sounds.Engines;

/// <summary>One of a silencer's resonances.</summary>
public readonly record struct Chamber(float Hertz, float Sharpness, float Gain);

/// <summary>What makes one four-stroke engine sound unlike another.</summary>
/// <param name="Firings">Where in the 720° of a cycle each cylinder's exhaust valve opens.</param>
/// <param name="PipeLength">Metres from the valves to the open end.</param>
/// <param name="Openness">The hertz above which the silencer swallows the sound.</param>
public sealed record EngineVoice(
    string Name, float[] Firings, float IdleRpm, float TopRpm, float PipeLength, float Openness, Chamber[] Chambers)
{
    /// <summary>Turbulence in the gas: the rasp.</summary>
    public float Rasp { get; init; } = 0.35f;

    /// <summary>How unlike each other the cylinders sound, through headers of unequal length: the growl under the firing note.</summary>
    public float Unevenness { get; init; } = 0.2f;

    public float Intake { get; init; } = 0.12f;

    public float Clatter { get; init; } = 0.05f;

    /// <summary>The engine speed a share of the way from idle to the limiter.</summary>
    public float RpmAt(float share) => float.Lerp(IdleRpm, TopRpm, share);
}
