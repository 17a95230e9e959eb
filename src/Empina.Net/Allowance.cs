namespace Empina.Net;

/// <summary>So much a second, of which up to <paramref name="secondsSaved"/> can be saved up and spent at once.</summary>
sealed class Allowance(double perSecond, double secondsSaved)
{
    double spentUntil = double.NegativeInfinity;

    public bool TrySpend(double amount, double now)
    {
        double until = Math.Max(spentUntil, now - secondsSaved) + amount / perSecond;
        if (until > now)
            return false;

        spentUntil = until;
        return true;
    }
}
