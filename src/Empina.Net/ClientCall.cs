/*
 * Carries a call from the host to one client or to all. Both ways of sending first ask
 * NetworkAsHost, which gives null to whoever may not send. The host runs its own handler directly,
 * and guests run theirs from Receive.
 */
using Empina.Net.Wire;

namespace Empina.Net;

/// <summary>Made by the host alone, and run on clients. The host is a client too.</summary>
public class ClientCall<T>(NetComponent holder, uint id, string name, Action<T> handler) : RemoteCall(holder, id, name)
{
    string AuthorityRefusal => $"só o servidor pode chamar {Name}";

    public void SendToAll(T arguments)
    {
        if (NetworkAsHost() is not { } network)
            return;

        // Composed before the handler runs here, so a handler that throws or alters the arguments
        // does not change what guests get.
        network.PostToAll(Compose(network, arguments));
        handler(arguments);
    }

    public void SendTo(ulong client, T arguments)
    {
        if (NetworkAsHost() is not { } network)
            return;

        if (client == NetManager.HostId)
            handler(arguments);
        else
            network.PeerOf(client)?.Post(Compose(network, arguments));
    }

    internal override void Receive(ulong sender, ref WireReader arguments)
    {
        if (sender != NetManager.HostId)
            throw new BadMessageException(AuthorityRefusal);

        handler(ReadWhole<T>(ref arguments));
    }

    NetManager? NetworkAsHost()
    {
        // Without a network the result is null and nothing is logged; a guest's attempt is logged
        // below.
        if (Network is not { IsServer: false })
            return Network;

        Holder.App.Log.Error($"[Rede] Chamada recusada: {AuthorityRefusal}");
        return null;
    }
}

public sealed class ClientCall(NetComponent holder, uint id, string name, Action handler)
    : ClientCall<NoArguments>(holder, id, name, _ => handler())
{
    public void SendToAll() => SendToAll(default);
}
