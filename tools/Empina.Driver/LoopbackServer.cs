using Empina.Engine.Storage;
using Empina.Online;
using Empina.Server;
using Empina.Server.Store;

namespace Empina.Driver;

/// <summary>The real services on free ports of this machine, with a database in memory unless they are given another.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly List<OnlineServices> clients = [];

    public LoopbackServer(Database? database = null, Func<ServerOptions, ServerOptions>? change = null)
    {
        var options = new ServerOptions(database ?? Database.InMemory()) { Port = 0, Limits = Limits.None };
        Host = Task.Run(() => ServicesHost.Start(change?.Invoke(options) ?? options)).GetAwaiter().GetResult();
        Address = Host.Address;
    }

    public ServicesHost Host { get; }

    public Uri Address { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>A device that has not signed in yet: a new one, or the one whose data folder this is.</summary>
    public OnlineServices NewClient(IFolder? data = null)
    {
        // A busy machine must not pass for a dead server.
        var client = new OnlineServices(new(Address) { Patience = TimeSpan.FromMinutes(1) }, data ?? new MemoryFolder());
        lock (clients)
            clients.Add(client);
        return client;
    }

    public async Task<OnlineServices> SignIn(IFolder? data = null)
    {
        var client = NewClient(data);
        await client.SignInAnonymously();
        return client;
    }

    public void Stop()
    {
        IsRunning = false;
        Task.Run(() => Host.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Stop();
    }
}
