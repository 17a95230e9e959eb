using Empina.Tests.Server;

namespace Empina.Tests.Endurance;

static class Unhurried
{
    /// <summary>Games whose server's clock stands still, so that no room expires because the machine is slow.</summary>
    public static OnlineGames Games(ErrorLog? log = null) =>
        new(server: new LoopbackServer(change: options => options with { Time = new ServerClock(), Log = log ?? options.Log }));
}
