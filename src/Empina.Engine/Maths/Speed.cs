namespace Empina.Engine.Maths;

/// <summary>Speeds are metres per second everywhere but on dials.</summary>
public static class Speed
{
    public static float ToKmh(float metresPerSecond) => metresPerSecond * 3.6f;

    public static float FromKmh(float kmh) => kmh / 3.6f;
}
