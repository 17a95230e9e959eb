/*
 * Checks how the server deals with TLS: it must serve the certificate file it is given, and must
 * log a warning when it would speak plain HTTP beyond its own machine. The first test runs the
 * server as a separate process and calls it with two clients, one that accepts the certificate and
 * one that must not. The second starts the services in process and reads their log.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Empina.Online;
using Empina.Protocol;
using Empina.Protocol.Messages;
using Empina.Server;
using Empina.Server.Store;
using static Empina.Tests.Server.Fixtures;

namespace Empina.Tests.Server;

public sealed class TlsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("empina-tls");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task The_server_presents_the_certificate_it_is_given_and_a_game_refuses_one_that_nobody_vouches_for()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Valid from 1970 to 2170, so that expiry can't be why the game refuses it.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        string pem = Path.Combine(folder.FullName, "server.pem");
        File.WriteAllLines(pem, [certificate.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
        using var program = new ServerProgram(folder.FullName, "--certificate", pem);
        var address = await program.Address();

        // Accepts exactly this certificate. Its success shows that the server is up, so the
        // refusal below comes from the certificate.
        using var trusting = new HttpClient(new HttpClientHandler
        {
            UseProxy = false,
            ServerCertificateCustomValidationCallback = (_, presented, _, _) => certificate.Equals(presented),
        });
        var ping = new Uri(address, Calls.Ping.Path);
        using var answer = await trusting.PostAsync(ping, new StringContent("{}"), TestContext.Current.CancellationToken);
        Assert.Equal(("https", HttpStatusCode.OK), (address.Scheme, answer.StatusCode));

        using var game = new ServiceEndpoint(address) { Patience = TimeSpan.FromMinutes(1) };
        await Refused(ErrorCode.Unreachable, game.Send(Calls.Ping, Nothing.AtAll));
    }

    [Fact]
    public async Task A_server_warns_of_plain_http_beyond_its_machine()
    {
        // An address kept for documentation, which no machine has: the start goes no further than the warning.
        var log = new ErrorLog();
        var options = new ServerOptions(Database.InMemory()) { Address = IPAddress.Parse("203.0.113.7"), Port = 0, Log = log };
        await Assert.ThrowsAsync<SocketException>(() => ServicesHost.Start(options));
        Assert.Contains("Plain HTTP", Assert.Single(log.Errors));
    }
}
