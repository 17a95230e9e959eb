namespace Empina.Engine.Audio;

/// <summary>
/// Long frames that come at a steady interval, as when a picture is drawn anew every two seconds: the middle of three frames never sees
/// them, so the sound card would run dry at each. Once the same interval has held twice, the longest of them is allowed for until two
/// more are overdue, since one may come too short to be told from the rest. Stalls that come at random seldom keep an interval, and a
/// lead kept for them would hold every voice back.
/// </summary>
sealed class SteadyStalls
{
    // Longer than the usual frame by half is long. Intervals agree to a fiftieth and a usual frame, which the start of a frame that
    // does something on the clock may be late by.
    const float Long = 1.5f, LongestInterval = 4, Agreement = 0.02f, FramesLate = 1, Overdue = 2.5f, Fading = 0.8f;
    const int Kept = 8;

    // When the last long frames began, on a clock of the frames' own lengths, and how long they took, by turns.
    readonly double[] began = new double[Kept];
    readonly float[] lasted = new float[Kept];
    double clock, allowedUntil;
    float allowed;
    int next, known;

    /// <summary>The long frame to allow for, after a frame that took this long, among frames that usually take about so long.</summary>
    public float After(float frameSeconds, float usualFrame)
    {
        double start = clock;
        clock += frameSeconds;
        if (clock > allowedUntil)
            allowed = 0;
        if (frameSeconds <= Long * usualFrame)
            return allowed;

        float found = 0;
        for (int newer = 0; newer < known; newer++)
        {
            double interval = start - began[newer];
            for (int older = 0; interval <= LongestInterval && older < known; older++)
            {
                double before = began[newer] - began[older];
                if (before > 0 && Math.Abs(interval - before) <= Agreement * before + FramesLate * usualFrame)
                {
                    found = MathF.Max(found, MathF.Max(frameSeconds, MathF.Max(lasted[newer], lasted[older])));
                    allowedUntil = Math.Max(allowedUntil, clock + Overdue * interval);
                }
            }
        }

        // Such frames may take twice as long one time as another on a busy machine: a long one is forgotten over a few more.
        if (found > 0)
            allowed = MathF.Max(found, Fading * allowed);
        (began[next], lasted[next]) = (start, frameSeconds);
        (next, known) = ((next + 1) % Kept, Math.Min(known + 1, Kept));
        return allowed;
    }
}
