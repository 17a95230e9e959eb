/*
 * Reads the command line and one environment variable into ServerOptions, starts the services and
 * keeps them up until the process is told to stop. Main declares the options and hands over to
 * Serve, which calls Options, and through it Load for the certificates, before it starts the host.
 * All of that happens inside one try block, so a bad setting and a port in use end alike, with one
 * log line and exit code 1. An interruption ends with 0, after the host has been disposed of.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Empina.Protocol;
using Empina.Server.Store;

namespace Empina.Server;

/// <summary>Runs the services for other machines, until it is interrupted. See docs/hosting.md.</summary>
static class Program
{
    // In the environment because it holds a password, and every user of a machine can read a command line.
    const string PostgresVariable = "EMPINA_POSTGRES";

    static readonly Option<string> Listen = new("--listen") { Description = "The address to listen on. [default: all of this machine's]" };
    static readonly Option<ushort> Port =
        new("--port") { Description = "The calls' TCP port.", DefaultValueFactory = _ => Calls.DefaultPort };
    /// <summary>
    /// Nullable, so that a port left out can be told from one given and can follow --port.
    /// </summary>
    static readonly Option<ushort?> RelayPort = new("--relay-port") { Description = "The UDP port of the relay. [default: as --port]" };
    static readonly Option<string> PublicAddress = new("--public-address") { Description = "Where players reach this instance's relay." };
    static readonly Option<FileInfo> Certificate =
        new("--certificate") { Description = "A PEM file with the TLS certificate and its chain." };
    static readonly Option<FileInfo> Key = new("--key") { Description = "A PEM file with the certificate's key. [default: --certificate]" };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty there, and the data would land in a folder relative to the working directory.
    /// </summary>
    static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = $"Where the SQLite file lies, unless {PostgresVariable} holds a PostgreSQL connection string.",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "EmpinaServer"),
    };

    static Task<int> Main(string[] args)
    {
        // AcceptExistingOnly makes a missing certificate or key file an error of parsing, so Serve
        // does not run.
        var command = new RootCommand("Empina's online services: sign-in, lobbies, relay, voice and leaderboard.")
        {
            Listen, Port, RelayPort, PublicAddress, DataFolder, Certificate.AcceptExistingOnly(), Key.AcceptExistingOnly(),
        };
        command.SetAction(Serve);

        // Room to take this instance's rooms out of the database, within the ten seconds that service managers commonly allow.
        var stopping = new InvocationConfiguration { ProcessTerminationTimeout = ServicesHost.Withdrawal + TimeSpan.FromSeconds(3) };
        return command.Parse(args).InvokeAsync(stopping);
    }

    static async Task<int> Serve(ParseResult arguments, CancellationToken interrupted)
    {
        // Made outside the try block, so the log still works in the catch below and is disposed of
        // after the host.
        using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole(console => console.SingleLine = true));
        var log = logs.CreateLogger("Empina");
        try
        {
            await using var host = await ServicesHost.Start(Options(arguments, log));
            log.LogInformation("Listening on {Address} with the relay on UDP port {Port}.", host.Address, host.RelayPort);
            // Waits for the interruption. SuppressThrowing lets the cancelled delay end quietly,
            // so control reaches the return and the host is disposed of on the way out.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception failure) when (failure is IOException or SocketException or DbException or UnauthorizedAccessException
            or CryptographicException or FormatException or ArgumentException)
        {
            // Reached for the kinds of failure that a wrong setting or the machine can cause:
            // "--listen abc", for one, fails in IPAddress.Parse with a FormatException. Other
            // exceptions leave Serve with their stack trace.
            log.LogCritical("Could not start: {Reason}", failure.Message);
            return 1;
        }
    }

    static ServerOptions Options(ParseResult arguments, ILogger log)
    {
        // A connection string in the environment wins over --data-dir, and an empty variable
        // counts as none. With "--port 9000" alone, calls use TCP 9000 and the relay UDP 9000,
        // which do not collide. The key is looked at only when a certificate is given, and is
        // sought in the certificate's own file if --key is left out.
        var database = Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } connectionString
            ? Database.OnPostgres(connectionString)
            : Database.InFolder(arguments.GetRequiredValue(DataFolder));
        var everywhere = Socket.OSSupportsIPv6 ? IPAddress.IPv6Any : IPAddress.Any;
        return new(database)
        {
            Address = arguments.GetValue(Listen) is { } address ? IPAddress.Parse(address) : everywhere,
            Port = arguments.GetValue(Port),
            RelayPort = arguments.GetValue(RelayPort) ?? arguments.GetValue(Port),
            PublicAddress = arguments.GetValue(PublicAddress) ?? "",
            Certificates = arguments.GetValue(Certificate) is { } chain ? Load(chain, arguments.GetValue(Key) ?? chain) : [],
            Log = log,
        };
    }

    /// <summary>
    /// The server's own certificate must come first in the chain file: CreateFromPemFile pairs the
    /// first one with the key, and the result replaces entry 0. The entries after it stay as
    /// imported, without keys.
    /// </summary>
    static X509Certificate2Collection Load(FileInfo chain, FileInfo key)
    {
        var certificates = new X509Certificate2Collection();
        certificates.ImportFromPemFile(chain.FullName);
        // Needed only for the export below. The copy loaded from PKCS#12 holds its own key, so it
        // outlives this one.
        using var own = X509Certificate2.CreateFromPemFile(chain.FullName, key.FullName);

        // Windows cannot serve with a key that exists in memory alone, as one read from PEM does.
        certificates[0] = X509CertificateLoader.LoadPkcs12(own.Export(X509ContentType.Pkcs12), password: null);
        return certificates;
    }
}
