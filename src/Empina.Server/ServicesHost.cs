using System.Net;
using Empina.Server.Http;
using Empina.Server.Relay;
using Empina.Server.Store;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Empina.Server;

/// <summary>
/// One running instance of all the services. It leaves signals and the console alone, so it can live inside a game's process.
/// </summary>
public sealed class ServicesHost : IAsyncDisposable
{
    // Also how long a kicked player's connection can outlast the kick.
    static readonly TimeSpan TidyInterval = TimeSpan.FromSeconds(1), Farewell = TimeSpan.FromSeconds(1);

    readonly ServerOptions options;
    readonly RelayServer relay;
    readonly Api api;
    readonly WebApplication web;
    readonly PeriodicTimer tidyTimer;
    Task tidying = Task.CompletedTask;
    bool isDisposed;

    ServicesHost(ServerOptions options)
    {
        this.options = options;
        tidyTimer = new(TidyInterval, options.Time);
        relay = new(options);
        api = new(options, relay);

        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(Configure);
        builder.Services.AddSingleton<IHostLifetime, Embedded>();
        web = builder.Build();
        web.Run(api.Router.Answer);
    }

    /// <summary>Where the calls are answered.</summary>
    public Uri Address => new(web.Urls.First());

    public int RelayPort => relay.Port;

    /// <summary>The host owns the options' database from here on, even if it cannot start.</summary>
    public static async Task<ServicesHost> Start(ServerOptions options)
    {
        if (options.Certificates.Count == 0 && !IPAddress.IsLoopback(options.Address))
            options.Log.LogWarning("Plain HTTP beyond this machine: anyone on the way can read tokens and keys. Give a certificate.");

        ServicesHost? host = null;
        try
        {
            await Schema.Create(options.Database);
            host = new(options);
            await host.web.StartAsync();
        }
        catch
        {
            await (host?.DisposeAsync() ?? options.Database.DisposeAsync());
            throw;
        }

        host.tidying = host.KeepTidy();
        return host;
    }

    /// <summary>Ends whatever has run out. Happens by itself every second.</summary>
    public async Task Tidy()
    {
        await relay.Tidy();
        await api.ForgetExpired();
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref isDisposed, true))
            return;

        tidyTimer.Dispose();
        await tidying;
        using var patience = new CancellationTokenSource(Farewell);
        await web.StopAsync(patience.Token);
        await web.DisposeAsync();
        relay.Dispose();
        api.Dispose();
        await options.Database.DisposeAsync();
    }

    void Configure(KestrelServerOptions server)
    {
        server.AddServerHeader = false;
        server.Limits.MaxRequestBodySize = CallRouter.LargestRequest;
        server.Listen(options.Address, options.Port, listener =>
        {
            listener.Protocols = HttpProtocols.Http1;
            if (options.Certificates is [var own, ..] chain)
                listener.UseHttps(new HttpsConnectionAdapterOptions { ServerCertificate = own, ServerCertificateChain = chain });
        });
    }

    async Task KeepTidy()
    {
        while (await tidyTimer.WaitForNextTickAsync())
        {
            try
            {
                await Tidy();
            }
            catch (Exception failure)
            {
                options.Log.LogError(failure, "Tidying failed, and will be tried again.");
            }
        }
    }

    /// <summary>Takes the place of the default lifetime, which would claim Ctrl+C for itself.</summary>
    sealed class Embedded : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
