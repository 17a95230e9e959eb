/*
 * Takes a call from a guest to the host and runs its handler there. Send and Receive apply the
 * same ownership test: the first turns a refused call into a local log line, the second lets the
 * host decide for itself from the sender's id. The host's own calls go from Send straight to the
 * handler.
 */
using Empina.Net.Wire;

namespace Empina.Net;

/// <summary>Runs on the host, whose <paramref name="handler"/> is told the client id of the connection that the call came by.</summary>
public class ServerCall<T>(NetComponent holder, uint id, string name, Action<ulong, T> handler) : RemoteCall(holder, id, name)
{
    public bool OwnerOnly { get; init; } = true;

    string OwnershipRefusal => $"só o dono do objeto pode chamar {Name}";

    public void Send(T arguments)
    {
        if (Network is not { } network)
            return;

        if (!IsOpenTo(network.LocalClientId))
            Holder.App.Log.Error($"[Rede] Chamada recusada: {OwnershipRefusal}");
        else if (network.IsServer)
            handler(NetManager.HostId, arguments);
        else
            network.PostToAll(Compose(network, arguments));
    }

    internal override void Receive(ulong sender, ref WireReader arguments)
    {
        // The host runs its own calls within Send, so a message that comes from its id has reached
        // a guest.
        if (sender == NetManager.HostId)
            throw new BadMessageException($"{Name} só roda no servidor");
        if (!IsOpenTo(sender))
            throw new BadMessageException(OwnershipRefusal) { Level = LogLevel.Error };

        // Arguments are read to their end before the handler runs, so a malformed message throws
        // without reaching it.
        handler(sender, ReadWhole<T>(ref arguments));
    }

    bool IsOpenTo(ulong sender) => !OwnerOnly || sender == Holder.OwnerClientId;
}

public sealed class ServerCall(NetComponent holder, uint id, string name, Action<ulong> handler)
    : ServerCall<NoArguments>(holder, id, name, (sender, _) => handler(sender))
{
    public void Send() => Send(default);
}
