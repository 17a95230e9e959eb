using Empina.Online;
using Empina.Online.Relay;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Protocol.Relay;

namespace Empina.Tests.Server;

/// <summary>
/// The server's clock, which moves only when a test moves it, and by a hair at each reading so that no two moments are one.
/// </summary>
sealed class ServerClock : TimeProvider
{
    long ticks = new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero).Ticks;

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Add(ref ticks, TimeSpan.TicksPerMicrosecond), TimeSpan.Zero);

    /// <summary>Its timers never fire: a test that moves the time also says when the server tidies up.</summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
}

/// <summary>The real time, with every timer firing each millisecond: the server looks at once at what has changed.</summary>
sealed class EagerClock : TimeProvider
{
    static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(1);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(callback, state, Moment, Moment);
}

static class Fixtures
{
    // Only ever waited out by a test that fails.
    const int PatienceMilliseconds = 20_000;

    public static async Task Refused(ErrorCode expected, Task call) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<ServiceException>(() => call)).Code);

    extension(OnlineServices player)
    {
        public Task<Lobby> OpenLobby(string name = "Sala", int capacity = 4, bool locked = false, string startKey = "chave") =>
            player.Lobbies.Create(new(name, capacity, new Dictionary<string, LobbyEntry>
            {
                [LobbyKeys.StartKey] = new(startKey, MembersOnly: true),
                [LobbyKeys.IsLocked] = new(locked ? "1" : "0"),
            }));

        public async Task<(Lobby Lobby, RelayConnection Link)> OpenRoom()
        {
            var ticket = await player.Relay.Allocate(4);
            return (await player.OpenLobby(startKey: await player.Relay.JoinCodeOf(ticket)), await player.Relay.OpenConnection(ticket));
        }

        public async Task<RelayConnection> EnterRoom(Lobby listed)
        {
            var lobby = await player.Lobbies.JoinById(listed.Id);
            return await player.Relay.OpenConnection(await player.Relay.Join(lobby.Entry(LobbyKeys.StartKey)!));
        }

        public async Task<RelayConnection> EnterVoice(Lobby lobby) =>
            await player.Relay.OpenConnection(await player.Relay.JoinVoice(VoiceChannels.Prefix + lobby.Id));

        public async Task<Lobby[]> Listed(string? search = null) => (await player.Lobbies.Query(new(100, search))).Results;
    }

    extension(RelayConnection link)
    {
        /// <summary>Empty if the relay has closed the connection instead. Leftovers of a slow handshake are passed over.</summary>
        public byte[] Next()
        {
            byte[] packet = new byte[DatagramPipe.LongestDatagram];
            int length = 0;
            long giveUp = Environment.TickCount64 + PatienceMilliseconds;
            while (length == 0 && !link.IsClosed && Environment.TickCount64 < giveUp)
                length = link.Receive(packet, waitMilliseconds: 100);
            return packet[..length];
        }

        /// <summary>The relay works in order, so whatever it had for this peer comes before the echo of a keep-alive.</summary>
        public bool IsConnectedAndGotNothing()
        {
            link.Send([Places.KeepAlive]);
            return link.Next() is [Places.KeepAlive];
        }

        public bool WasSentAway() => link.Next() is [] && link.IsClosed;
    }
}
