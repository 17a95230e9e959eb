using System.Data.Common;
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
    static readonly TimeSpan TidyInterval = TimeSpan.FromSeconds(1), Farewell = TimeSpan.FromSeconds(1);

    /// <summary>How long a stopping instance waits for the database to take its rooms. Past it, they expire as a dead one's do.</summary>
    internal static readonly TimeSpan Withdrawal = TimeSpan.FromSeconds(5);

    // A kick through this instance ends the connection before the call answers. One through another instance of the same database
    // is seen here at the next look for lost seats, which come this often.
    static readonly TimeSpan SeatLookInterval = TimeSpan.FromSeconds(0.25);

    readonly ServerOptions options;
    readonly RelayServer relay;
    readonly Api api;
    readonly WebApplication web;
    readonly PeriodicTimer tidyTimer, seatTimer;
    Task tidying = Task.CompletedTask, lookingAtSeats = Task.CompletedTask;
    bool isDisposed;

    ServicesHost(ServerOptions options)
    {
        this.options = options;
        tidyTimer = new(TidyInterval, options.Time);
        seatTimer = new(SeatLookInterval, options.Time);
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

        host.tidying = host.Repeat(host.tidyTimer, host.Tidy);
        host.lookingAtSeats = host.Repeat(host.seatTimer, host.relay.DropUnseated);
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
        seatTimer.Dispose();
        await tidying;
        await lookingAtSeats;
        using var patience = new CancellationTokenSource(Farewell);
        await web.StopAsync(patience.Token);
        await web.DisposeAsync();
        relay.Dispose();
        await Withdraw();
        api.Dispose();
        await options.Database.DisposeAsync();
    }

    /// <summary>A stopped instance's rooms can no longer be played, so they are unlisted at once rather than when they expire.</summary>
    async Task Withdraw()
    {
        try
        {
            await relay.Abandon().WaitAsync(Withdrawal);
        }
        catch (Exception failure) when (failure is DbException or TimeoutException)
        {
            options.Log.LogWarning("The rooms of this instance stay listed until they expire: {Reason}", failure.Message);
        }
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

    async Task Repeat(PeriodicTimer timer, Func<Task> work)
    {
        while (await timer.WaitForNextTickAsync())
        {
            try
            {
                await work();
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
