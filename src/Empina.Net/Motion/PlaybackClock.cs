namespace Empina.Net.Motion;

/// <summary>Tells which moment of an owner's clock to show: far enough back that the next snapshot has nearly always come.</summary>
sealed class PlaybackClock
{
    // Four ticks: one to have a snapshot ahead, one for the wait at the host, two for snapshots lost in a row.
    const double Delay = 4 * NetManager.TickTime;

    // One arrival says little about the lag; twenty of them are two thirds of a second.
    const double ArrivalWeight = 0.05;

    // Running 5% fast or slow while catching up does not show.
    const double FastestDrift = 0.05;

    /// <summary>An arrival this far off is no jitter: the owner's clock, or ours, stood still for a while.</summary>
    const double LongestDrift = 1;

    double? measuredOffset;
    double offset;

    /// <summary>Notes an arrival. False when it does not fit those before, and the clock has started anew from it.</summary>
    public bool Hear(double ownersTime, double now)
    {
        double heard = ownersTime - now;
        if (measuredOffset is { } measured && Math.Abs(heard - measured) < LongestDrift)
        {
            measuredOffset = measured + (heard - measured) * ArrivalWeight;
            return true;
        }

        measuredOffset = offset = heard;
        return false;
    }

    public double Advance(double now, float frameTime)
    {
        offset += Math.Clamp((measuredOffset ?? offset) - offset, -FastestDrift, FastestDrift) * Math.Min(frameTime, 1);
        return now + offset - Delay;
    }
}
