using System.Net;
using System.Text;
using Empina.Protocol.Relay;
using Empina.Server.Store;
using Org.BouncyCastle.Tls;
using Org.BouncyCastle.Tls.Crypto.Impl.BC;

namespace Empina.Server.Relay;

/// <summary>
/// Takes the datagrams of strangers. It keeps nothing for one until a cookie has proved its address; the handshake then gets a thread of
/// its own, and a peer with a good ticket goes to the switchboard.
/// </summary>
sealed class Reception(UdpPort port, Seats seats, Switchboard switchboard, ServerOptions options) : IDisposable
{
    const int StackSize = 256 * 1024;

    readonly RateLimit limit = new(options.Limits.Handshakes);
    readonly Greetings greetings = new(options.Limits.HandshakesAtOnce);

    // Made at the first hello, so that the services of someone who rides alone never load the cryptography.
    readonly Lazy<DtlsVerifier> verifier = new(() => new(new BcTlsCrypto()));

    /// <summary>False when no handshake with this address is under way.</summary>
    public bool Continue(SocketAddress from, ReadOnlySpan<byte> datagram)
    {
        if (greetings.Find(from) is not { } greeting)
            return false;

        greeting.Hear(datagram);
        return true;
    }

    public void Greet(SocketAddress from, ReadOnlySpan<byte> hello)
    {
        var sender = (IPEndPoint)port.Local.Create(from);
        var greeting = new Greeting(sender.Serialize(), RateLimit.Subscriber(sender.Address));
        var pipe = new DatagramPipe(datagram => port.Send(datagram, greeting.Address), greeting.Await);
        if (Verify(sender, hello, pipe) is not { } request || !greetings.TryAdmit(greeting, () => limit.Allows(sender.Address)))
            return;

        new Thread(() => ShakeHands(greeting, pipe, request), StackSize) { IsBackground = true, Name = "Handshake" }.Start();
    }

    public void Dispose()
    {
        greetings.CallOffAll();
        limit.Dispose();
    }

    DtlsRequest? Verify(IPEndPoint sender, ReadOnlySpan<byte> hello, DatagramPipe pipe)
    {
        try
        {
            byte[] senderId = Encoding.ASCII.GetBytes(sender.ToString());
            var request = verifier.Value.VerifyRequest(senderId, hello.ToArray(), 0, hello.Length, pipe);
            pipe.Flush();
            return request;
        }
        catch (ArgumentException)
        {
            // The library's answer to a protocol version that does not exist.
            return null;
        }
    }

    void ShakeHands(Greeting greeting, DatagramPipe pipe, DtlsRequest request)
    {
        try
        {
            Seat? seat = null;
            var link = Handshake.Accept(pipe, request, id =>
            {
                seat = id.All(char.IsAsciiHexDigit) ? seats.FindUnused(id).Result : null;
                return seat is null ? null : Convert.FromHexString(seat.HandshakeKey);
            });

            if (seats.Claim(seat!).Result)
                Seat(greeting, pipe, link, seat!);
        }
        catch (IOException)
        {
            // A wrong ticket, or a peer that went away. What is left in the pipe is the alert that says so.
            pipe.Flush();
        }
        catch (Exception failure)
        {
            options.Log.LogError(failure, "A handshake failed.");
        }
        finally
        {
            greetings.Remove(greeting);
        }
    }

    /// <summary>The handshake's last flight leaves only now, so that the peer's first packet finds it seated.</summary>
    void Seat(Greeting greeting, DatagramPipe pipe, DtlsLink link, Seat seat)
    {
        byte[] lastFlight = pipe.TakeOutgoing().ToArray();
        switchboard.Connect(greeting.Address, link, seat);
        greetings.Remove(greeting);
        port.Send(lastFlight, greeting.Address);
    }
}
