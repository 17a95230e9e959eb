namespace Empina.Engine.Cameras;

/// <summary>Watches a point from frame to frame and tells how fast it goes over the ground.</summary>
sealed class Pace
{
    const float SpeedDelay = 0.25f, SurgeDelay = 0.7f;

    // A point that outruns this, with a metre to spare, was put there.
    const float FastestTravel = 120;

    Vector3? last;
    bool isSpeedKnown;
    float slowSpeed;

    public float Speed { get; private set; }

    /// <summary>How much speed it has lately gained; negative under braking.</summary>
    public float Surge => Speed - slowSpeed;

    public void Rewind() => (last, isSpeedKnown) = (null, false);

    /// <summary>Goes on at the same speed from another point.</summary>
    public void Rebase(Vector3 point) => last = point;

    /// <summary>False when the point did not travel here: it is new, or it jumped.</summary>
    public bool Note(Vector3 point, float seconds)
    {
        var stride = point - last;
        last = point;
        if (stride is not { } travelled || travelled.Length() > 1 + FastestTravel * seconds)
            return isSpeedKnown = false;

        if (seconds > 0)
            Measure(travelled.Flat().Length() / seconds, seconds);
        return true;
    }

    void Measure(float speed, float seconds)
    {
        Speed = isSpeedKnown ? Scalar.Blend(speed, Speed, Lag.Remaining(SpeedDelay, seconds)) : speed;
        slowSpeed = isSpeedKnown ? Scalar.Blend(Speed, slowSpeed, Lag.Remaining(SurgeDelay, seconds)) : speed;
        isSpeedKnown = true;
    }
}
