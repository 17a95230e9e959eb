using System.Net;
using System.Security.Cryptography.X509Certificates;
using Empina.Protocol;
using Empina.Server.Store;
using Microsoft.Extensions.Logging.Abstractions;

namespace Empina.Server;

/// <summary>How one instance of the services runs. The defaults serve this machine alone.</summary>
public sealed record ServerOptions(Database Database)
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The TCP port of the calls; 0 takes any free one.</summary>
    public int Port { get; init; } = Calls.DefaultPort;

    /// <summary>The UDP port of the relay; 0 takes any free one.</summary>
    public int RelayPort { get; init; }

    /// <summary>The name or address at which players reach this instance's relay. Without it, each uses the one it calls.</summary>
    public string PublicAddress { get; init; } = "";

    /// <summary>The certificate with its key, then those that vouch for it. Without any, calls are plain HTTP.</summary>
    public X509Certificate2Collection Certificates { get; init; } = [];

    public Limits Limits { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public ILogger Log { get; init; } = NullLogger.Instance;
}

/// <summary>
/// How often one address may do a thing in a minute, and how many handshakes it may have under way at once. The defaults leave room for
/// a full room behind one router.
/// </summary>
public sealed record Limits(int SignIns = 120, int CodeGuesses = 30, int Handshakes = 120, int HandshakesAtOnce = 4)
{
    public static readonly Limits None = new(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);
}
