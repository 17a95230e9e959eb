using System.Net;
using Empina.Protocol.Relay;
using Empina.Server.Store;

namespace Empina.Server.Relay;

/// <summary>
/// Who is connected, and who gets whose packets. Any thread may call; all but the forwarding one come seldom and briefly.
/// </summary>
sealed class Switchboard(UdpPort port)
{
    readonly Lock gate = new();
    readonly Dictionary<SocketAddress, Peer> peers = [];
    readonly Dictionary<(string Allocation, bool IsVoice), Room> rooms = [];
    readonly List<Seat> vacated = [];

    // A packet is opened far enough into the buffer for an introduction to go in front of it.
    readonly byte[] buffer = new byte[Places.IntroductionLength + DatagramPipe.LongestDatagram];

    public void Forward(SocketAddress from, ReadOnlySpan<byte> datagram)
    {
        lock (gate)
        {
            if (!peers.TryGetValue(from, out var sender))
                return;

            int length = sender.Link.Open(datagram, buffer.AsSpan(Places.IntroductionLength));
            if (length is > 0 and <= Places.LongestPacket)
                Route(sender, buffer.AsSpan(Places.IntroductionLength, length));
            else if (sender.Link.IsClosed)
                Disconnect(sender);
        }
    }

    public void Connect(SocketAddress address, DtlsLink link, Seat seat)
    {
        lock (gate)
        {
            if (peers.GetValueOrDefault(address) is { } formerUser)
                Disconnect(formerUser, sayGoodbye: false);
            if (rooms.GetValueOrDefault(RoomOf(seat))?.Peers.Find(peer => peer.Seat.PlayerId == seat.PlayerId) is { } formerSelf)
                Disconnect(formerSelf);

            var room = rooms.GetValueOrDefault(RoomOf(seat)) ?? (rooms[RoomOf(seat)] = new());
            var newcomer = new Peer(address, link, seat, room, room.NextPlace(seat));
            peers[address] = newcomer;
            room.Peers.Add(newcomer);

            // The connections that a host asked for are those of others, beside its own.
            if (room.Peers.Count > seat.Connections + 1)
                Disconnect(newcomer);
        }
    }

    public Peer[] Everyone()
    {
        lock (gate)
            return [.. peers.Values];
    }

    public void DisconnectSilent(DateTimeOffset now)
    {
        lock (gate)
        {
            foreach (var peer in peers.Values.Where(peer => peer.WasHeard))
                (peer.WasHeard, peer.LastHeard) = (false, now);
            Disconnect([.. peers.Values.Where(peer => now - peer.LastHeard > Lifetimes.Silence)]);
        }
    }

    public void Disconnect(IEnumerable<Peer> leavers)
    {
        lock (gate)
        {
            foreach (var peer in leavers)
                Disconnect(peer);
        }
    }

    /// <summary>A seat stays listed until its release has succeeded, so that one that failed is tried again.</summary>
    public async Task ReleaseVacated(Func<Seat, Task> release)
    {
        Seat[] seats;
        lock (gate)
            seats = [.. vacated];

        foreach (var seat in seats)
        {
            await release(seat);
            lock (gate)
                vacated.Remove(seat);
        }
    }

    void Route(Peer sender, Span<byte> packet)
    {
        sender.WasHeard = true;
        byte addressee = packet[0];
        packet[0] = sender.Place;
        if (addressee == Places.KeepAlive)
            port.Send(sender.Link.Seal([Places.KeepAlive]), sender.Address);
        else if (sender.Seat.Purpose == SeatPurpose.Voice)
            Broadcast(sender, packet);
        else if ((sender.Place == Places.Host) != (addressee == Places.Host) && sender.Room.At(addressee) is { } receiver)
            Deliver(sender, receiver, packet);
    }

    /// <summary>
    /// Names the speaker in front of its first packets to each listener, and of one packet a second after that, in case those were
    /// lost. A listener places a voice by who speaks, never by where the packet says the speaker is.
    /// </summary>
    void Broadcast(Peer speaker, ReadOnlySpan<byte> packet)
    {
        bool isRollCall = speaker.Spoken++ % Places.VoiceRollCall == 0;
        speaker.Name.CopyTo(buffer, 0);
        var named = buffer.AsSpan(0, speaker.Name.Length + packet.Length);
        foreach (var listener in speaker.Room.Peers)
        {
            if (listener == speaker)
                continue;

            int times = speaker.NamedTo.GetValueOrDefault(listener);
            bool isNamed = isRollCall || times < Places.VoiceNamings;
            if (isNamed)
                speaker.NamedTo[listener] = times + 1;
            port.Send(listener.Link.Seal(isNamed ? named : packet), listener.Address);
        }
    }

    void Deliver(Peer sender, Peer receiver, ReadOnlySpan<byte> packet)
    {
        receiver.Introduction = null;
        if (sender.Introduction is { } introduction)
        {
            introduction.CopyTo(buffer, 0);
            packet = buffer.AsSpan(0, introduction.Length + packet.Length);
        }
        port.Send(receiver.Link.Seal(packet), receiver.Address);
    }

    void Disconnect(Peer peer, bool sayGoodbye = true)
    {
        if (!peer.Room.Peers.Remove(peer))
            return;

        foreach (var other in peer.Room.Peers)
            other.NamedTo.Remove(peer);
        if (peer.Room.Peers.Count == 0)
            rooms.Remove(RoomOf(peer.Seat));
        peers.Remove(peer.Address);
        vacated.Add(peer.Seat);
        if (sayGoodbye)
            port.Send(peer.Link.Close(), peer.Address);
    }

    static (string, bool) RoomOf(Seat seat) => (seat.AllocationId, seat.Purpose == SeatPurpose.Voice);
}
