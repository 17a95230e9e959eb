using System.Runtime.InteropServices;

namespace Empina.Desktop.Rendering;

/// <summary>The block of <c>environment.glsl</c>, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct EnvironmentBlock
{
    readonly Matrix4x4 toClip;
    readonly Vector4 eye, toSun, sunlight, ambientAbove, ambientBelow, zenith, horizon, ground, haze;

    /// <param name="fogDistance">Infinite for clear air.</param>
    /// <param name="marksGlow">Whether alpha tells the bloom what glows, or is left as coverage.</param>
    public EnvironmentBlock(in View view, in Daylight daylight, float fogDistance, bool marksGlow)
    {
        var (above, below) = daylight.Ambient();
        (toClip, eye, toSun, sunlight) = (view.ToClip, new(view.Eye, 0), new(daylight.ToSun, 0), new(daylight.Sunlight, 0));
        (ambientAbove, ambientBelow) = (new(above, 0), new(below, 0));
        (zenith, horizon, ground) = (daylight.Sky.Zenith.ToVector(), daylight.Sky.Horizon.ToVector(), daylight.Sky.Ground.ToVector());

        // In fog, things melt away over the last fifth of the view, rather than being cut off at its end.
        float meltRate = float.IsFinite(fogDistance) ? 5 / view.Far : 0;
        haze = new(1 / fogDistance.Within(1, float.MaxValue), meltRate, marksGlow ? 1 : 0, 0);
    }
}
