using Empina.Engine.Storage;
using Empina.Online;

namespace Empina.Driver.Multiplayer;

/// <summary>The real services, on free ports of this machine.</summary>
public abstract class TestServer : IDisposable
{
    readonly List<OnlineServices> clients = [];

    public abstract Uri Address { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>A device that has not signed in yet: a new one, or the one whose data folder this is.</summary>
    public OnlineServices NewClient(IFolder? data = null)
    {
        // A busy machine must not pass for a dead server.
        var client = new OnlineServices(new(Address) { Patience = TimeSpan.FromMinutes(1) }, data ?? new MemoryFolder())
        {
            // The clock is stepped by hand, and the network must keep to it.
            SocketsByFrameClock = true,
        };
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
        if (!IsRunning)
            return;

        IsRunning = false;
        End();
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Stop();
    }

    protected abstract void End();
}
