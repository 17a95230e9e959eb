/*
 * Takes in connections and packets from the transport and turns each message into an effect on the
 * network's state or on one object. Received finds the peer, ReadPacket splits the packet into
 * messages, and Read sends each to its handler by kind. Changed variables gather in a shared list,
 * and their events are raised together, before a message of another kind or at the end of the
 * packet. Refusals are thrown as BadMessageException and end in Refuse.
 */
using Empina.Net.Transports;
using Empina.Net.Wire;

namespace Empina.Net;

// What arrives, none of which is trusted. A bad message is refused and logged, and those after it are still read.
public sealed partial class NetManager : ITransportListener
{
    /// <summary>
    /// Filled by ReadChanges and emptied by AnnounceChanges, which Received calls last, even after
    /// a refusal.
    /// </summary>
    readonly List<NetVar> changed = [];

    void ITransportListener.Connected(IConnection connection)
    {
        if (!IsListening)
            return;

        // The host has a peer for each guest it admits; a guest has the host as its peer, under
        // HostId.
        if (IsServer)
            Admit(connection);
        else
            peers.Add(new(connection, HostId));
    }

    void ITransportListener.Disconnected(IConnection connection, bool isSilent)
    {
        if (!IsServer)
            Stop(isSilent ? StopReason.Silent : StopReason.Lost);
        else if (PeerOn(connection) is { } guest)
            Drop(guest);
    }

    void ITransportListener.Received(IConnection connection, ReadOnlySpan<byte> packet)
    {
        if (PeerOn(connection) is not { } sender)
            return;

        try
        {
            ReadPacket(sender, packet);
        }
        catch (BadMessageException refusal)
        {
            // TryRead deals with refusals inside a message, so what arrives here is a fault in the
            // framing. Without a length to go by, the rest of the packet is given up.
            Refuse(sender, refusal);
        }

        AnnounceChanges();
    }

    Peer? PeerOn(IConnection connection)
    {
        foreach (var peer in peers)
        {
            if (peer.Connection == connection)
                return peer;
        }

        return null;
    }

    void ReadPacket(Peer sender, ReadOnlySpan<byte> packet)
    {
        var messages = new WireReader(packet);
        // The packet's whole length is charged on the first pass and nothing after that: 300 bytes
        // holding three messages cost 300, 0, 0 and 0. Asking again each time ends the loop once a
        // message has led to the sender being dropped.
        for (int cost = packet.Length; Afford(sender, cost) && !messages.IsAtEnd; cost = 0)
            TryRead(sender, messages.Block());
    }

    bool Afford(Peer sender, int length)
    {
        if (IsServer && !sender.IsGone && !sender.MaySend(length, now))
        {
            Log.Warning($"[Rede] Cliente {sender.ClientId} desconectado: mensagens demais");
            Drop(sender);
        }

        return !sender.IsGone;
    }

    void TryRead(Peer sender, ReadOnlySpan<byte> message)
    {
        try
        {
            Read(sender, message);
        }
        catch (BadMessageException refusal)
        {
            Refuse(sender, refusal);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    void Read(Peer sender, ReadOnlySpan<byte> whole)
    {
        var message = new WireReader(whole);
        var kind = (Message)message.Byte();
        ulong id = message.Packed();
        // A call or despawn must find the events of earlier changes already raised. Their handlers
        // may drop the sender, hence the check that follows.
        if (kind != Message.Changes)
            AnnounceChanges();
        if (sender.IsGone)
            return;

        switch (kind)
        {
            // Accepted once: a second welcome fails the condition and falls through to the refusal
            // at the end, like any known kind that comes to the wrong side or too early.
            case Message.Welcome when !IsConnected && id != HostId:
                (LocalClientId, IsConnected) = (id, true);
                Raise(ClientConnected, id);
                break;
            case Message.Spawn when IsConnected && !IsServer:
                ReadSpawn(id, ref message);
                break;
            case Message.Despawn when !IsServer:
                if (Addressee(id) is { } gone)
                    Remove(gone);
                break;
            case Message.Changes:
                Addressee(id)?.ReadChanges(sender.ClientId, ref message, changed);
                break;
            case Message.Call:
                Addressee(id)?.ReadCall(sender.ClientId, ref message);
                break;
            case Message.Motion:
                ReadMotion(sender, id, ref message, whole);
                break;
            default:
                throw new BadMessageException("mensagem desconhecida ou fora de hora");
        }
    }

    /// <summary>None for an object that has gone, of which the sender may not have heard yet.</summary>
    NetObject? Addressee(ulong id) => Find(id) ?? (id <= lastObjectId ? null : throw new BadMessageException($"objeto desconhecido {id}"));

    void ReadMotion(Peer sender, ulong id, ref WireReader message, ReadOnlySpan<byte> whole)
    {
        // On its way to a guest, motion may overtake the spawn.
        if ((IsServer ? Addressee(id) : Find(id)) is not { } moved)
            return;
        if (moved.Motion is null || !moved.MaySpeakFor(sender.ClientId, moved.OwnerClientId))
            throw new BadMessageException("movimento sem permissão");

        // Read before it is passed on, so that a malformed snapshot throws here and does not reach
        // the other guests.
        moved.Motion.Receive(ref message, now);
        if (IsServer)
            PostMotion(moved, whole, except: sender.ClientId);
    }

    void AnnounceChanges()
    {
        foreach (var variable in changed)
            variable.Announce();
        changed.Clear();
    }

    void Refuse(Peer sender, BadMessageException refusal)
    {
        // Limits only the logging; the message has been dropped either way.
        if (!sender.IsWorthAComplaint(now))
            return;

        string complaint = $"[Rede] Mensagem do cliente {sender.ClientId} recusada: {refusal.Message}";
        if (refusal.Level == LogLevel.Error)
            Log.Error(complaint);
        else
            Log.Warning(complaint);
    }
}
