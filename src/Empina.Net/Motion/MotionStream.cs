using Empina.Net.Wire;

namespace Empina.Net.Motion;

/// <summary>What is always moving on one object: the owner takes a snapshot each tick, and the other copies play them back.</summary>
sealed class MotionStream(NetPose[] poses, NetVar<float>[] numbers)
{
    // A second's worth; the playback needs a fifth of that.
    const int MostSnapshots = 30;

    // A resting object repeats itself for a few ticks, so that its stop gets through, and then twice a second. So does a number that
    // stays the same while the object moves on: after that it is left out, but for a whole snapshot about twice a second, at a
    // spacing that is no multiple of the host's far stride, so that guests far off get their share of whole ones.
    const int TicksToComeToRest = 6, TicksBetweenReminders = 15, TicksBetweenWholeSnapshots = 16;

    // No vehicle goes this far in a tick, not even in a frame that stalled.
    const float LongestStride = 8;

    const double LongestGuess = 0.2;

    readonly Snapshot taken = new(poses.Length, numbers.Length);
    readonly List<Snapshot> received = [];
    readonly Stack<Snapshot> spare = [];
    readonly PlaybackClock clock = new();
    readonly int[] stillTicks = new int[numbers.Length];
    int restingTicks, ticks;

    public void MarkJump() => taken.Jumps++;

    /// <summary>The owner's snapshot of this tick; none if it is not worth sending.</summary>
    public Snapshot? Take(double now)
    {
        taken.Time = now;
        bool hasMoved = TakePoses() | TakeNumbers();
        restingTicks = hasMoved ? 0 : restingTicks + 1;
        taken.IsExact = restingTicks > 0;
        taken.Left = taken.IsExact || ++ticks % TicksBetweenWholeSnapshots == 0 ? 0 : StillNumbers();
        return restingTicks <= TicksToComeToRest || restingTicks % TicksBetweenReminders == 0 ? taken : null;
    }

    /// <summary>How many snapshots have come in.</summary>
    public long Heard { get; private set; }

    public void Receive(ref WireReader message, double now)
    {
        Heard++;
        if (spare.Count == 0)
            spare.Push(new(poses.Length, numbers.Length));

        spare.Peek().Read(ref message);
        var snapshot = spare.Pop();
        if (!clock.Hear(snapshot.Time, now))
            KeepNewest(0);

        int place = received.Count;
        while (place > 0 && received[place - 1].Time > snapshot.Time)
            place--;
        for (int i = 0; i < numbers.Length; i++)
        {
            if (snapshot.IsLeft(i))
                snapshot.Numbers[i] = place > 0 ? received[place - 1].Numbers[i] : Snapshot.Fit(numbers[i].Value);
        }

        received.Insert(place, snapshot);
        KeepNewest(MostSnapshots);
    }

    public void Play(double now, float frameTime)
    {
        if (received.Count == 0)
            return;

        double moment = clock.Advance(now, frameTime);
        while (received.Count > 2 && received[1].Time <= moment)
            KeepNewest(received.Count - 1);

        var (from, to) = (received[0], received[Math.Min(1, received.Count - 1)]);
        if (from.Jumps != to.Jumps || to.Time - from.Time < NetManager.TickTime / 10)
            from = to = moment < to.Time ? from : to;

        // Past the last snapshot the object carries on as it was going, for a little while.
        double elapsed = Math.Clamp(moment, from.Time, to.Time + LongestGuess) - from.Time;
        double rate = from == to ? 0 : 1 / (to.Time - from.Time);
        bool isMoving = moment >= from.Time && moment < to.Time + LongestGuess;
        Show(from, to, fraction: (float)(elapsed * rate), fractionPerSecond: isMoving ? (float)rate : 0);
    }

    void Show(Snapshot from, Snapshot to, float fraction, float fractionPerSecond)
    {
        for (int i = 0; i < poses.Length; i++)
        {
            if (!poses[i].IsRunning)
                continue;

            var (start, end) = (from.Poses[i], to.Poses[i]);
            var stride = end.Position - start.Position;
            var pose = new Pose(start.Position + stride * fraction, Rotations.Blend(start.Rotation, end.Rotation, fraction));
            poses[i].Follow(pose, velocity: stride * fractionPerSecond);
        }

        for (int i = 0; i < numbers.Length; i++)
            numbers[i].Follow(fraction >= 1 ? to.Numbers[i] : Scalar.Blend(from.Numbers[i], to.Numbers[i], fraction));
    }

    bool TakePoses()
    {
        bool hasMoved = false;
        for (int i = 0; i < poses.Length; i++)
        {
            var pose = poses[i].Shared;
            if (Vector3.Distance(pose.Position, taken.Poses[i].Position) > LongestStride)
                MarkJump();
            hasMoved |= pose != taken.Poses[i];
            taken.Poses[i] = pose;
        }

        return hasMoved;
    }

    bool TakeNumbers()
    {
        bool hasMoved = false;
        for (int i = 0; i < numbers.Length; i++)
        {
            bool hasChanged = numbers[i].Value != taken.Numbers[i];
            stillTicks[i] = hasChanged ? 0 : stillTicks[i] + 1;
            hasMoved |= hasChanged;
            taken.Numbers[i] = numbers[i].Value;
        }

        return hasMoved;
    }

    ulong StillNumbers()
    {
        ulong still = 0;
        for (int i = 0; i < Math.Min(numbers.Length, 64); i++)
        {
            if (stillTicks[i] > TicksToComeToRest)
                still |= 1UL << i;
        }

        return still;
    }

    void KeepNewest(int count)
    {
        while (received.Count > count)
        {
            spare.Push(received[0]);
            received.RemoveAt(0);
        }
    }
}
