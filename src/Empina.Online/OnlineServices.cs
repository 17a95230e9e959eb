using Empina.Engine.Storage;
using Empina.Online.Relay;
using Empina.Online.Voice;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Online;

/// <summary>
/// One player's standing with the services, and the way to each of them. Calls run off the frame's thread, end within a time limit,
/// and fail only with a <see cref="ServiceException"/>. An app that was handed no services gets ones that fail at once and open no socket.
/// </summary>
public sealed class OnlineServices : IDisposable
{
    static readonly PerApp<OnlineServices> Absent = new();
    static readonly TimeSpan Farewell = TimeSpan.FromSeconds(1);

    readonly ServiceEndpoint? endpoint;
    readonly IFolder data;
    readonly Lock keepingSecret = new();
    readonly SemaphoreSlim signingIn = new(1);
    readonly Lock pinging = new();
    Task<bool>? ping;
    volatile SignedIn? session;
    volatile string? deviceSecret;
    volatile bool cannotKeepDevice;
    int callsUnderWay;

    public OnlineServices(ServiceEndpoint? endpoint, IFolder data)
    {
        (this.endpoint, this.data) = (endpoint, data);
        (Lobbies, Relay, Backend, Voice) = (new(this), new(this), new(this), new(this));
    }

    public LobbyClient Lobbies { get; }

    public RelayClient Relay { get; }

    public BackendClient Backend { get; }

    public VoiceClient Voice { get; }

    /// <summary>Whether the sockets of rooms work only when the frame polls them; see <see cref="Net.Transports.UdpTransport"/>.</summary>
    public bool SocketsByFrameClock { get; init; }

    /// <summary>For trying a line that goes down: while set, the datagrams of this game's room to and from the relay are lost.</summary>
    public bool IsCutOff { get; set; }

    /// <summary>False in a game that was started with no services at all.</summary>
    public bool Exist => endpoint is not null;

    /// <summary>What "the internet is reachable" means to this game: the last call was answered.</summary>
    public bool IsReachable => endpoint is { IsReachable: true };

    public bool IsInitialized => deviceSecret is not null;

    /// <summary>Whether the last try to keep this device's secret failed. The next call that needs it tries again.</summary>
    public bool CannotKeepDevice => cannotKeepDevice;

    public bool IsSignedIn => session is not null;

    /// <summary>Empty until the player has signed in.</summary>
    public string PlayerId => session?.PlayerId ?? "";

    /// <summary>Whether any call is still waiting for its answer.</summary>
    public bool IsBusy => Volatile.Read(ref callsUnderWay) > 0;

    /// <summary>For work given to <see cref="Run"/>, which starts none without services.</summary>
    internal ServiceEndpoint Endpoint => endpoint!;

    public static OnlineServices Of(App app) => app.Service<OnlineServices>() ?? (Absent.Value ??= new(endpoint: null, app.Platform.Data));

    /// <summary>Finds out afresh whether the services answer. Those who ask meanwhile share the answer.</summary>
    public Task<bool> CheckReachable()
    {
        if (endpoint is null)
            return Task.FromResult(false);

        lock (pinging)
            return ping is { IsCompleted: false } ? ping : ping = Run(endpoint.Ping);
    }

    /// <summary>Makes the device's secret ready.</summary>
    public Task Initialize() => Run(() => Task.FromResult(ReadDeviceSecret()));

    /// <summary>Does nothing for a player who is signed in.</summary>
    public Task SignInAnonymously() => Run(() => SignIn(replacing: null));

    /// <summary>Gives the last calls, such as the one that closes a room, a moment to go out.</summary>
    public void Dispose()
    {
        SpinWait.SpinUntil(() => !IsBusy, Farewell);
        endpoint?.Dispose();
    }

    /// <summary>Makes a call as the signed-in player.</summary>
    internal Task<TReply> Call<TRequest, TReply>(Call<TRequest, TReply> call, TRequest request) => Run(async () =>
    {
        var current = session ?? throw new ServiceException(ErrorCode.NotSignedIn, "O jogador não entrou nos serviços online.");
        try
        {
            return await Endpoint.Send(call, request, current.Token);
        }
        catch (ServiceException refusal) when (refusal.Code == ErrorCode.NotSignedIn)
        {
            // The token has run out, which the player need never know.
            return await Endpoint.Send(call, request, (await SignIn(replacing: current)).Token);
        }
    });

    /// <summary>Signs in anew, for what the account holds now.</summary>
    internal Task<SignedIn> SignInAfresh() => Run(() => SignIn(replacing: session));

    internal Task<T> Run<T>(Func<Task<T>> work)
    {
        if (endpoint is null)
            return Task.FromException<T>(new ServiceException(ErrorCode.NoServices, "Este jogo não tem serviços online."));

        Interlocked.Increment(ref callsUnderWay);
        var running = Task.Run(work);
        running.ContinueWith(_ => Interlocked.Decrement(ref callsUnderWay), TaskScheduler.Default);
        return running;
    }

    async Task<SignedIn> SignIn(SignedIn? replacing)
    {
        // The ping is what brings up services that run inside the game.
        if (!IsReachable && !await CheckReachable())
            throw new ServiceException(ErrorCode.Unreachable, "O servidor não respondeu.");

        await signingIn.WaitAsync();
        try
        {
            return session is { } current && current != replacing
                ? current
                : session = await Endpoint.Send(Calls.SignIn, new(ReadDeviceSecret()));
        }
        finally
        {
            signingIn.Release();
        }
    }

    // An account made with a secret that was not kept would be lost at the next start, so none is made until it is.
    string ReadDeviceSecret()
    {
        lock (keepingSecret)
        {
            try
            {
                deviceSecret ??= DeviceSecret.ReadOrCreate(data);
                cannotKeepDevice = false;
                return deviceSecret;
            }
            catch (IOException failure)
            {
                cannotKeepDevice = true;
                throw new ServiceException(ErrorCode.NotSignedIn, "Não foi possível guardar a identidade deste aparelho.", failure);
            }
        }
    }
}
