using System.Net;
using System.Net.Sockets;
using Empina.Content.Screens;
using Empina.Engine.Audio;
using Empina.Game.Session;
using Empina.Game.Session.Voice;
using Empina.Online;
using Empina.Protocol.Messages;
using Empina.Protocol.Relay;
using Empina.Tests.Server;
using static Empina.Tests.Game.Session.OnlineSetups;

namespace Empina.Tests.Endurance;

/// <summary>A member of a real room who is no game, and sends whatever bytes it likes through the real relay.</summary>
public sealed class HostileRelayTests : IDisposable
{
    // A frame ends only when the relay has passed on all it was given, and so few fit in any socket's buffer: none is lost.
    const int Packets = 100_000, PacketsAFrame = 50;

    readonly ErrorLog serverLog = new();
    readonly Random random = new(3);
    readonly OnlineGames games;
    readonly Player host, guest;
    readonly OnlineServices rogue;
    readonly Lobby lobby;

    public HostileRelayTests()
    {
        games = Unhurried.Games(serverLog);
        host = games.Host(PlayerSetup.TestGround);
        guest = games.Join(host, PlayerSetup.TestGround.WithEars()).Mounted();
        (rogue, lobby) = (Await(() => games.Server.SignIn()), host.Read(() => RelaySession.Lobby!));
        Await(() => rogue.Lobbies.JoinById(lobby.Id));
    }

    public void Dispose() => games.Dispose();

    [Fact]
    public void The_room_rides_on_through_mutated_datagrams_and_mutated_game_traffic()
    {
        var ticket = Await(() => rogue.Relay.Join(lobby.Entry(LobbyKeys.StartKey)!));
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(IPAddress.Loopback, ((LoopbackServer)games.Server).Host.RelayPort);
        List<byte[]> datagrams = [], traffic = RecordGuest();
        var link = Handshake.Connect(new(SendAndKeep, Receive), ticket.Seat, ticket.Key);
        traffic.ForEach(packet => SendAndKeep(link.Seal(packet)));
        host.AllowError("só o dono");
        host.RunUntil(() => host.Network.ClientCount == 3);

        Pester(() => socket.Send(link.Seal(Forger.Mutate(random.Pick(traffic), random))));
        Pester(() => socket.Send(Forger.Mutate(datagrams[random.Next(random.Happens(0.1f) ? 3 : datagrams.Count)], random)));

        Assert.Empty(serverLog.Errors);
        guest.RideOffBefore(host);
        games.Join(host, PlayerSetup.TestGround);

        void SendAndKeep(ReadOnlySpan<byte> datagram)
        {
            datagrams.Add(datagram.ToArray());
            socket.Send(datagram);
        }

        int Receive(Span<byte> buffer, int milliseconds) =>
            socket.Poll(milliseconds * 1000, SelectMode.SelectRead) ? socket.Receive(buffer) : -1;
    }

    [Fact]
    public void An_honest_voice_is_heard_again_after_mutated_speech()
    {
        guest.App.Mixer.SetLevel(AudioGroup.Effects.Parameter, -80);
        guest.RunUntil(() => VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true });
        using var link = Await(() => rogue.EnterVoice(lobby));
        host.Click("PermitirMicrofone");
        host.Run(0.6f);
        byte[][] speech = [.. Enumerable.Range(0, 20).Select(_ => link.Next())];

        host.Click("Voz");
        Assert.InRange(guest.Listen(() => Pester(() => link.Send(Forger.Mutate(random.Pick(speech), random)))).Loudness, 0.001, 1);

        host.Click("Voz");
        host.Run(1);
        Assert.Equal(ToneMicrophone.Pitch, guest.Listen(0.4f).StrongestFrequency, 5.0);
        Assert.Empty(serverLog.Errors);
    }

    /// <summary>What a guest sends who joins and rides off, each packet addressed to the host.</summary>
    static List<byte[]> RecordGuest()
    {
        var wiretap = new Wiretap();
        using var room = Room.With(guests: 1, PlayerSetup.TestGround, over: wiretap);
        room.Guests[0].Press(KeyMap.Throttle, seconds: 0.5f);
        return wiretap.Datagrams.ConvertAll<byte[]>(datagram => [Places.Host, .. datagram]);
    }

    void Pester(Action sendOne)
    {
        for (int sent = 1; sent <= Packets; sent++)
        {
            sendOne();
            if (sent % PacketsAFrame == 0)
                host.Frame();
        }
    }
}
