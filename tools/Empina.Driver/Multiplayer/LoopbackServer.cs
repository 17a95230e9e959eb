using Empina.Server;
using Empina.Server.Store;

namespace Empina.Driver.Multiplayer;

/// <summary>The services in this process, with a database in memory unless they are given another. They stop in good order.</summary>
public sealed class LoopbackServer : TestServer
{
    public LoopbackServer(Database? database = null, Func<ServerOptions, ServerOptions>? change = null)
    {
        var options = new ServerOptions(database ?? Database.InMemory()) { Port = 0, Limits = Limits.None };
        Host = Task.Run(() => ServicesHost.Start(change?.Invoke(options) ?? options)).GetAwaiter().GetResult();
        Address = Host.Address;
    }

    public ServicesHost Host { get; }

    public override Uri Address { get; }

    protected override void End() => Task.Run(() => Host.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
