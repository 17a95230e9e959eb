namespace Empina.Engine.Audio;

/// <summary>
/// How far the mix is kept ahead of what the sound card has played. It must outlast the next frame, so it follows the slowest recent
/// ones: short on a quick machine, safe on a slow one.
/// </summary>
public sealed class OutputLead
{
    // The shortest outlasts a frame at 60 a second and the device's own buffer of 10 ms, with a few milliseconds to spare.
    const float ShortestLead = 0.035f, LongestLead = 0.5f, FramesOfLead = 2.5f, Forgetting = 0.995f;

    // A frame allowed for is given half as long again and the device's own buffer.
    const float Allowance = 1.5f, DeviceBuffer = 0.01f;

    readonly SteadyStalls steady = new();
    float slowestFrame, previousFrame, oneBefore;

    /// <summary>In seconds, after a frame that took this long.</summary>
    public float After(float frameSeconds)
    {
        // A lone stall, such as a scene or a vehicle being built, says nothing of the frames to come, and a lead kept for it would
        // hold every voice back for seconds. So the middle of the last three counts: long frames that come every other time do.
        float middle = MathF.Max(MathF.Min(frameSeconds, previousFrame), MathF.Min(MathF.Max(frameSeconds, previousFrame), oneBefore));
        float counted = MathF.Min(middle, LongestLead / FramesOfLead);
        (slowestFrame, previousFrame, oneBefore) = (MathF.Max(counted, slowestFrame * Forgetting), frameSeconds, previousFrame);
        float lead = MathF.Max(FramesOfLead * slowestFrame, Allowance * steady.After(frameSeconds, slowestFrame) + DeviceBuffer);
        return Math.Clamp(lead, ShortestLead, LongestLead);
    }
}
