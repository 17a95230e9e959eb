namespace Empina.Online.Relay;

/// <summary>Tells when the relay should hear from a peer that has nothing to say.</summary>
struct KeepAlive
{
    const float Interval = 1;

    float waited;

    public bool IsDueAfter(float seconds)
    {
        waited += seconds;
        if (waited < Interval)
            return false;

        waited = 0;
        return true;
    }
}
