namespace Empina.Engine.Audio;

/// <summary>
/// How far the mix is kept ahead of what the sound card has played. It must outlast the next frame, so it follows the slowest recent
/// ones: short on a quick machine, safe on a slow one.
/// </summary>
public sealed class OutputLead
{
    // The shortest outlasts a frame at 60 a second and the device's own buffer of 10 ms, with a few milliseconds to spare.
    const float ShortestLead = 0.035f, LongestLead = 0.5f, FramesOfLead = 2.5f, Forgetting = 0.995f;

    // A long frame that comes again within this many seconds, such as a picture drawn anew every two, recurs. A frame allowed for
    // is given a fifth more and the device's own buffer.
    const int RecentSeconds = 4;
    const float Allowance = 1.2f, DeviceBuffer = 0.01f;

    // The longest frame in each of the last seconds, and the longest of those that came again, by turns.
    readonly float[] longest = new float[RecentSeconds], recurring = new float[RecentSeconds];
    float slowestFrame, previousFrame, oneBefore, secondSoFar;
    int second;

    /// <summary>In seconds, after a frame that took this long.</summary>
    public float After(float frameSeconds)
    {
        // A lone stall, such as a scene or a vehicle being built, says nothing of the frames to come, and a lead kept for it would
        // hold every voice back for seconds. So the middle of the last three counts: long frames that come every other time do.
        float middle = MathF.Max(MathF.Min(frameSeconds, previousFrame), MathF.Min(MathF.Max(frameSeconds, previousFrame), oneBefore));
        float counted = MathF.Min(middle, LongestLead / FramesOfLead);
        (slowestFrame, previousFrame, oneBefore) = (MathF.Max(counted, slowestFrame * Forgetting), frameSeconds, previousFrame);
        float lead = MathF.Max(FramesOfLead * slowestFrame, Allowance * Recurring(frameSeconds) + DeviceBuffer);
        return Math.Clamp(lead, ShortestLead, LongestLead);
    }

    /// <summary>
    /// The longest frame that has come more than once in the last seconds: a long frame that recurs less often than every other one,
    /// which the middle of three never sees, is allowed for once it has come twice, for as long as it keeps coming.
    /// </summary>
    float Recurring(float frameSeconds)
    {
        float again = MathF.Min(frameSeconds, Longest(longest));
        for (secondSoFar += frameSeconds; secondSoFar >= 1; secondSoFar--)
        {
            second = (second + 1) % RecentSeconds;
            (longest[second], recurring[second]) = (0, 0);
        }

        longest[second] = MathF.Max(longest[second], frameSeconds);
        recurring[second] = MathF.Max(recurring[second], again);
        return Longest(recurring);
    }

    static float Longest(float[] seconds)
    {
        float most = 0;
        foreach (float frame in seconds)
            most = MathF.Max(most, frame);
        return most;
    }
}
