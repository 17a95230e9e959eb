/*
 * Plays over real UDP sockets on the local machine instead of a simulated network. Time really
 * passes here, so the results are waited for with RunUntil.
 */
using System.Net;
using Empina.Game.Session;
using Empina.Net.Transports;

namespace Empina.Tests.Net;

public class UdpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_plays_over_real_sockets_and_the_host_learns_who_it_is(bool byFrameClock)
    {
        var idle = Gadget.Game.Asking((SessionMode)(-1));
        using Player host = new(idle), guest = new(idle);
        var listening = new UdpTransport(IPAddress.Loopback, byFrameClock: byFrameClock) { Identify = _ => "vouched for" };
        listening.Listen();
        host.Do(() => host.Network.StartHost(listening));
        guest.Network.StartClient(new UdpNetwork(byFrameClock).Connect("127.0.0.1", listening.Port));
        // Each frame of the host also steps the guest, so waiting on the host moves both games on.
        // The short sleep gives the sockets time to deliver.
        host.PassFrame = () =>
        {
            host.Step();
            guest.Step();
            Thread.Sleep(1);
        };

        host.RunUntil(() => guest.CopyOf(guest) is not null);
        guest.Sees<Gadget>(guest).gear.Value = 3;
        guest.Sees(guest).Position = Vector3.One;
        // Waits for both ways that news travels: a variable's change and the motion of the
        // vehicle.
        host.RunUntil(() => host.Sees<Gadget>(guest).gear.Value == 3 && host.Sees(guest).Position == Vector3.One);
        Assert.Equal("vouched for", host.Network.PlayerIdOf(guest.Network.LocalClientId));

        host.Network.Shutdown();
        // The guest has to notice by itself that the host has gone.
        host.RunUntil(() => !guest.Network.IsListening, seconds: 5);
    }

    [Fact]
    public void A_local_game_starts_although_its_port_is_taken()
    {
        var overUdp = Gadget.Game with { Outside = platform => platform with { Services = [new UdpNetwork()] } };
        using Player first = new(overUdp), second = new(overUdp);
        // The first game already holds the port, yet the second must still get a vehicle of its
        // own.
        Assert.NotNull(second.CopyOf(second));
    }
}
