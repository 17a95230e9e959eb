/*
 * Lets a test send bytes over a bare transport. The transport reports to this listener while it is
 * polled, which sets or clears the connection. Reading IsConnected does the polling, and sending
 * goes through it too, so no separate update is needed. Packets that arrive are dropped.
 */
using Empina.Net;
using Empina.Net.Transports;
using Empina.Net.Wire;

namespace Empina.Tests.Net;

/// <summary>A peer that is no game, and sends whatever bytes it likes.</summary>
sealed class Rogue(ITransport transport) : ITransportListener
{
    IConnection? connection;

    public bool IsConnected
    {
        get
        {
            transport.Poll(1, this);
            return connection is not null;
        }
    }

    public static WireWriter Say(Message kind, ulong objectId) => new WireWriter().Byte((byte)kind).Packed(objectId);

    /// <summary>
    /// Wraps one message in a block, as a packet carries it. SendPacket sends the bytes just as
    /// they are.
    /// </summary>
    public void Send(WireWriter message) => SendPacket(new WireWriter().Block(message.Written).Written);

    public void SendPacket(ReadOnlySpan<byte> packet)
    {
        // Without a connection the packet is dropped silently, so a test must let the connection
        // come about first.
        if (IsConnected)
            connection!.Send(packet, Delivery.Reliable);
    }

    void ITransportListener.Connected(IConnection made) => connection = made;

    void ITransportListener.Disconnected(IConnection lost, bool isSilent) => connection = null;

    void ITransportListener.Received(IConnection from, ReadOnlySpan<byte> packet)
    {
    }
}
