using Empina.Game.Common;
using Empina.Online;
using Empina.Tests.Server;
using static Empina.Tests.Game.Session.OnlineSetups;

namespace Empina.Tests.Game.Session;

/// <summary>
/// Lines that go down for a while, as a router's would: the game says so, waits as long as the relay keeps a seat, and tells why it
/// gave up. The relay's clock keeps pace with the games', so that it lets seats go when it would.
/// </summary>
public sealed class LineTests : IDisposable
{
    readonly ServerClock clock = new();
    readonly LoopbackServer server;
    readonly OnlineGames games;
    readonly Player host, guest;

    public LineTests()
    {
        server = new(change: options => options with { Time = clock });
        games = new(server: server);
        host = games.Host(Ride);
        guest = games.Join(host, Ride).Mounted();
    }

    public void Dispose() => games.Dispose();

    [Fact]
    public void A_guest_whose_line_drops_for_a_while_is_told_so_and_rides_on_when_it_comes_back()
    {
        Cut(guest);
        RideFor(3);
        Assert.True(guest.Sees("Sem conexão com a sala. Tentando voltar..."));
        Assert.False(host.Sees("Sem conexão"));
        RideFor(9);
        Assert.Equal(SceneNumbers.World, guest.Scene.Number);

        Mend(guest);
        RideFor(1);
        Assert.False(guest.Sees("Sem conexão"));
        var seen = host.Sees(guest).Position;
        guest.SpeedUpTo(5);
        guest.Run(1);
        Assert.True(Vector3.Distance(host.Sees(guest).Position, seen) > 3);
    }

    [Theory]
    [InlineData("guest", "A conexão com a sala caiu.", "")]
    [InlineData("host", "O Dono perdeu a conexão, e a sala acabou.", "A sua conexão caiu, e a sala foi fechada.")]
    public void A_line_that_stays_down_ends_the_room_with_what_happened(string whose, string guestIsTold, string hostIsTold)
    {
        Cut(whose == "host" ? host : guest);
        RideFor(3);
        Assert.True(guest.Sees(whose == "host" ? "O Dono está sem conexão. Esperando ele voltar..." : "Sem conexão com a sala."));

        RideUntil(() => Told(guest, guestIsTold), seconds: 25);
        if (whose == "host")
            RideUntil(() => Told(host, hostIsTold), seconds: 5);
        else
            Assert.Equal(SceneNumbers.World, host.Scene.Number);
    }

    /// <summary>The menu shows the message once, and forgets it.</summary>
    static bool Told(Player player, string message) => player.Scene.Number == SceneNumbers.Menu && player.Sees(message);

    static void Cut(Player player) => OnlineServices.Of(player.App).IsCutOff = true;

    static void Mend(Player player) => OnlineServices.Of(player.App).IsCutOff = false;

    void RideFor(int seconds) => RideUntil(() => false, seconds, mayRunOut: true);

    const int FramesASecond = 60;

    // The relay tidies up each second, as it would.
    void RideUntil(Func<bool> condition, int seconds, bool mayRunOut = false)
    {
        for (int second = 0; !condition(); second++)
        {
            if (second == seconds)
            {
                Assert.True(mayRunOut, $"Waited {seconds} s in vain.");
                return;
            }

            for (int frame = 0; frame < FramesASecond && !condition(); frame++)
                guest.Frame();
            clock.Advance(TimeSpan.FromSeconds(1));
            Task.Run(server.Host.Tidy).GetAwaiter().GetResult();
        }
    }
}
