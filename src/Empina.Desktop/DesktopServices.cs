using Empina.Engine.Storage;
using Empina.Online;
using Empina.Protocol;
using Empina.Server;
using Empina.Server.Store;

namespace Empina.Desktop;

/// <summary>
/// The services that the player named, or else those on this machine's usual port. Whenever nobody answers there, they are started inside
/// this process, on a thread of the call that found them missing: no frame waits for that, and a game that finds them running loads
/// none of it.
/// </summary>
public sealed class DesktopServices : IDisposable
{
    readonly string dataFolder;
    readonly ServiceEndpoint endpoint;
    readonly SemaphoreSlim starting = new(1);
    IAsyncDisposable? host;
    bool isDisposed;

    /// <param name="localPort">Where a game with no <paramref name="address"/> looks for its services.</param>
    public DesktopServices(Uri? address, string dataFolder, int localPort = Calls.DefaultPort)
    {
        this.dataFolder = dataFolder;
        endpoint = address is null ? new(new($"http://127.0.0.1:{localPort}")) { Revive = () => StartHere(localPort) } : new(address);
        Online = new(endpoint, new DiskFolder(dataFolder));
    }

    public OnlineServices Online { get; }

    public void WarnIfExposed(Log log)
    {
        if (endpoint.IsExposed)
            log.Warning($"Os serviços em {endpoint.Address.Host} usam HTTP sem TLS: quem estiver no caminho pode tomar a sua conta.");
    }

    public void Dispose()
    {
        Online.Dispose();
        starting.Wait();
        isDisposed = true;
        starting.Release();
        host?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    async Task StartHere(int port)
    {
        await starting.WaitAsync();
        try
        {
            if (host is null && !isDisposed)
                host = await ServicesHost.Start(new(Database.InFolder(dataFolder)) { Port = port });
        }
        catch (Exception failure)
        {
            // Perhaps another game took the port first, and will answer. If not, this one plays offline.
            Console.Error.WriteLine($"Os serviços locais não puderam começar: {failure.Message}");
        }
        finally
        {
            starting.Release();
        }
    }
}
