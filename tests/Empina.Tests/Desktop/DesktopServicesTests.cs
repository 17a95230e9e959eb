/*
 * Checks how two DesktopServices on one machine and one port share a lobby list, and which server
 * addresses bring a warning. The sharing test opens a lobby through one instance, finds it through
 * the other, then disposes of the first and expects the second to carry on alone. Each test has a
 * temporary folder, which Dispose deletes with all that was written there.
 */
using System.Net;
using System.Net.Sockets;
using Empina.Desktop;
using Empina.Tests.Server;

namespace Empina.Tests.Desktop;

public sealed class DesktopServicesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("empina-services");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task Two_games_on_a_machine_share_the_services_of_the_first_and_the_second_takes_over_from_it()
    {
        int port = FreePort();
        string firstData = Path.Combine(folder.FullName, "first"), secondData = Path.Combine(folder.FullName, "second");
        // Made before first but signed in after it, so the order of use decides who serves, not
        // the order of construction.
        using var second = new DesktopServices(address: null, secondData, port);
        using (var first = new DesktopServices(address: null, firstData, port))
        {
            await first.Online.SignInAnonymously();
            await first.Online.OpenLobby();
            await second.Online.SignInAnonymously();
            Assert.Single(await second.Online.Listed());
        }

        Assert.True(await second.Online.CheckReachable());
        // The lobby was opened by first and must be gone along with it.
        Assert.Empty(await second.Online.Listed());
        // Unix file modes cannot be read on Windows, so the check that only the owner can read and
        // write the secret is skipped there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(firstData, "device-secret")));
    }

    [Theory]
    [InlineData("http://example.org", true)]
    [InlineData("https://example.org", false)]
    [InlineData("http://localhost:27016", false)]
    public void Only_plain_http_beyond_this_machine_is_warned_of(string address, bool isWarned)
    {
        using var services = new DesktopServices(new(address), folder.FullName);
        var (log, entries) = (new Log(), new List<LogLevel>());
        log.Written += entry => entries.Add(entry.Level);
        services.WarnIfExposed(log);
        Assert.Equal(isWarned ? [LogLevel.Warning] : [], entries);
    }

    // Below the range that the system gives out by itself, from which another test could be given it in between.
    static int FreePort() => Enumerable.Range(28_000 + Environment.ProcessId % 4000, 100).First(port =>
    {
        // The socket closes on return, which leaves the port free for the services. Process 12345
        // tries 28345 to 28444, and First throws if none can be bound.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        return Record.Exception(() => socket.Bind(new IPEndPoint(IPAddress.Loopback, port))) is null;
    });
}
