using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Empina.Protocol;

namespace Empina.Server;

/// <summary>Lets each address do one thing so many times a minute.</summary>
sealed class RateLimit(int perMinute) : IDisposable
{
    readonly PartitionedRateLimiter<IPAddress> limiter = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address =>
        RateLimitPartition.GetFixedWindowLimiter(
            Subscriber(address),
            _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));

    public bool Allows(IPAddress address)
    {
        using var lease = limiter.AttemptAcquire(address);
        return lease.IsAcquired;
    }

    public void Demand(IPAddress address)
    {
        if (!Allows(address))
            throw new ServiceException(ErrorCode.TooManyRequests, "Muitas tentativas. Aguarde um minuto.");
    }

    public void Dispose() => limiter.Dispose();

    /// <summary>
    /// Whom an address belongs to. An IPv6 subscriber is given a whole /64, and could take a fresh address from it for each attempt.
    /// </summary>
    internal static IPAddress Subscriber(IPAddress address)
    {
        if (address.AddressFamily == AddressFamily.InterNetwork || address.IsIPv4MappedToIPv6)
            return address;

        byte[] bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return new(bytes);
    }
}
