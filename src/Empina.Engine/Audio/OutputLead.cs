namespace Empina.Engine.Audio;

/// <summary>
/// How far the mix is kept ahead of what the sound card has played. It must outlast the next frame, so it follows the slowest recent
/// one: short on a quick machine, safe on a slow one.
/// </summary>
public sealed class OutputLead
{
    const float ShortestLead = 0.045f, LongestLead = 0.5f, FramesOfLead = 2.5f, Forgetting = 0.995f;

    // A lone stall counts for no more than this, or every change of scene would leave the sound half a second late.
    const float LongestStall = 0.08f;

    float slowestFrame, previousFrame;

    /// <summary>In seconds, after a frame that took this long.</summary>
    public float After(float frameSeconds)
    {
        float counted = MathF.Min(frameSeconds, Math.Clamp(previousFrame, LongestStall, LongestLead / FramesOfLead));
        (slowestFrame, previousFrame) = (MathF.Max(counted, slowestFrame * Forgetting), frameSeconds);
        return MathF.Max(FramesOfLead * slowestFrame, ShortestLead);
    }
}
