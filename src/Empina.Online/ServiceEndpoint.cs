using System.Text.Json;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Online;

/// <summary>
/// Where the services are, and how a call gets there. Whatever goes wrong on the way is a <see cref="ServiceException"/>.
/// </summary>
public sealed class ServiceEndpoint(Uri address) : IDisposable
{
    // A page of a hundred rooms takes a twentieth of this.
    const int LargestReply = 1 << 20;

    readonly Lazy<HttpClient> http = new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    });

    public Uri Address => address;

    /// <summary>Whether tokens and keys would cross a network where others can read them.</summary>
    public bool IsExposed => address.Scheme == Uri.UriSchemeHttp && !address.IsLoopback;

    /// <summary>How long a call may take.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>Tries to bring the services up when a ping finds nobody. The ping is then made again.</summary>
    public Func<Task>? Revive { get; init; }

    /// <summary>Whether the last call was answered.</summary>
    public bool IsReachable { get; private set; }

    public async Task<bool> Ping()
    {
        bool answers = await Answers();
        if (answers || Revive is null)
            return answers;

        await Revive();
        return await Answers();
    }

    public async Task<TReply> Send<TRequest, TReply>(Call<TRequest, TReply> call, TRequest request, string? token = null)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, address.AbsoluteUri.TrimEnd('/') + call.Path);
        using var patience = new CancellationTokenSource(Patience);
        message.Content = new ByteArrayContent(Json.Write(request)) { Headers = { ContentType = new("application/json") } };
        try
        {
            message.Headers.Authorization = token is null ? null : new("Bearer", token);
            using var response = await http.Value.SendAsync(message, patience.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(patience.Token);
            var refusal = response.IsSuccessStatusCode ? null : Json.Read<Refusal>(body);
            IsReachable = true;
            return refusal is null ? Json.Read<TReply>(body) : throw new ServiceException(refusal.Code, refusal.Message);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or ObjectDisposedException
            or JsonException or FormatException)
        {
            IsReachable = false;
            throw new ServiceException(ErrorCode.Unreachable, "O servidor não respondeu.", failure);
        }
    }

    public void Dispose()
    {
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    async Task<bool> Answers()
    {
        try
        {
            await Send(Calls.Ping, Nothing.AtAll);
            return true;
        }
        catch (ServiceException)
        {
            return false;
        }
    }
}
