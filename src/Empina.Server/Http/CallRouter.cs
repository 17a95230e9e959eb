/*
 * Maps the path of a POST to a handler that reads the JSON request, awaits the answer and returns
 * the reply as bytes. Handlers are registered through ForAnyone or ForPlayers, and Answer then
 * runs one for each HTTP request. Failures on the way, from an unknown path to a bad token or a
 * fault in a service, are exceptions that Answer turns into a Refusal with a matching status.
 * Registration has to be over before requests are served, since the table has no lock.
 */
using System.Buffers;
using System.Net;
using System.Text.Json;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Server.Http;

sealed record Caller(string PlayerId, IPAddress Address);

/// <summary>Turns HTTP requests into calls, and results and refusals into answers.</summary>
sealed class CallRouter(Func<string, Task<string>> authenticate, ILogger log)
{
    /// <summary>The largest honest request, a new lobby with every entry full and escaped, takes about half of this.</summary>
    public const int LargestRequest = 16 * 1024;

    /// <summary>
    /// Keys match exactly, case included. Registering a path twice throws at startup.
    /// </summary>
    readonly Dictionary<string, Func<HttpContext, Task<byte[]>>> routes = [];

    public void ForAnyone<TRequest, TReply>(Call<TRequest, TReply> call, Func<IPAddress, TRequest, Task<TReply>> answer) =>
        routes.Add(call.Path, async http => Json.Write(await answer(http.Connection.RemoteIpAddress!, await Read<TRequest>(http))));

    /// <summary>
    /// Arguments are evaluated from left to right, so a caller who cannot be identified is refused
    /// before the body is read.
    /// </summary>
    public void ForPlayers<TRequest, TReply>(Call<TRequest, TReply> call, Func<Caller, TRequest, Task<TReply>> answer) =>
        routes.Add(call.Path, async http => Json.Write(await answer(await Identify(http), await Read<TRequest>(http))));

    /// <summary>
    /// The reply is held as bytes until the handler is done, so a failure can still set the status.
    /// If the client has hung up, the exception is not caught here, as nobody is left to read a
    /// refusal.
    /// </summary>
    public async Task Answer(HttpContext http)
    {
        byte[] body;
        try
        {
            body = HttpMethods.IsPost(http.Request.Method) && routes.TryGetValue(http.Request.Path.Value ?? "", out var route)
                ? await route(http)
                : throw new ServiceException(ErrorCode.UnknownCall, "Chamada desconhecida.");
        }
        catch (Exception failure) when (!http.RequestAborted.IsCancellationRequested)
        {
            var refusal = Explain(failure, http.Request.Path);
            http.Response.StatusCode = StatusOf(refusal.Code);
            body = Json.Write(refusal);
        }

        http.Response.ContentType = "application/json";
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
    }

    async Task<Caller> Identify(HttpContext http)
    {
        // "Bearer abc" gives "abc". A missing header, another scheme or an extra space gives an
        // empty token, which is left to authenticate to judge.
        string token = http.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var bearer] ? bearer : "";
        return new(await authenticate(token), http.Connection.RemoteIpAddress!);
    }

    static async Task<T> Read<T>(HttpContext http)
    {
        var reader = http.Request.BodyReader;
        // Asking for 16,385 bytes makes the read wait for the end of any body of up to 16,384, so
        // the JSON is not parsed half arrived.
        var read = await reader.ReadAtLeastAsync(LargestRequest + 1);
        // Copied before AdvanceTo, which hands the buffer's memory back to the pipe.
        byte[] body = read.Buffer.ToArray();
        reader.AdvanceTo(read.Buffer.End);
        return Json.Read<T>(body);
    }

    /// <summary>
    /// Only the default case is logged, and its details stay in the log: the client gets a general
    /// message. The 413 case must stand before the broader one for the same exception type.
    /// </summary>
    Refusal Explain(Exception failure, PathString path)
    {
        switch (failure)
        {
            case ServiceException refusal:
                return new(refusal.Code, refusal.Message);
            case BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge }:
                return new(ErrorCode.TooLarge, "Pedido grande demais.");
            case BadHttpRequestException or JsonException:
                return new(ErrorCode.BadRequest, "Pedido malformado.");
            default:
                log.LogError(failure, "{Call} failed.", path);
                return new(ErrorCode.ServerFault, "O servidor falhou. Tente de novo.");
        }
    }

    /// <summary>
    /// A code not listed here, such as UnknownCall, becomes 404, so a new code needs an arm of its
    /// own unless that suits it.
    /// </summary>
    static int StatusOf(ErrorCode code) => code switch
    {
        ErrorCode.BadRequest => StatusCodes.Status400BadRequest,
        ErrorCode.NotSignedIn => StatusCodes.Status401Unauthorized,
        ErrorCode.Forbidden or ErrorCode.LobbyLocked => StatusCodes.Status403Forbidden,
        ErrorCode.NameNotAvailable or ErrorCode.LobbyFull => StatusCodes.Status409Conflict,
        ErrorCode.TooLarge => StatusCodes.Status413PayloadTooLarge,
        ErrorCode.TooManyRequests => StatusCodes.Status429TooManyRequests,
        ErrorCode.ServerFault => StatusCodes.Status500InternalServerError,
        _ => StatusCodes.Status404NotFound,
    };
}
