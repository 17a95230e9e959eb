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

    // At that pace, more than this would take over five seconds to make up: better one jump.
    const double LongestCatchUp = 0.25;

    // An arrival farther off than this means that the owner's clock, or ours, stood still for a while.
    const double LongestJitter = 1;

    double? measuredOffset;
    double offset;

    /// <summary>Notes an arrival. False when it does not fit those before, and the clock has started anew from it.</summary>
    public bool Hear(double ownersTime, double now)
    {
        double heard = ownersTime - now;
        if (measuredOffset is { } measured && Math.Abs(heard - measured) < LongestJitter)
        {
            measuredOffset = measured + (heard - measured) * ArrivalWeight;
            return true;
        }

        measuredOffset = offset = heard;
        return false;
    }

    public double Advance(double now, float frameTime)
    {
        double error = (measuredOffset ?? offset) - offset;
        offset += Math.Abs(error) > LongestCatchUp ? error : Math.Clamp(error, -FastestDrift, FastestDrift) * Math.Min(frameTime, 1);
        return now + offset - Delay;
    }
}
