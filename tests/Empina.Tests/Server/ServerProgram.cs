using System.Diagnostics;
using System.Text.RegularExpressions;
using Empina.Server;

namespace Empina.Tests.Server;

/// <summary>The services in a process of their own, on a free port of this machine.</summary>
sealed class ServerProgram : IDisposable
{
    readonly Process process;

    public ServerProgram(string folder, params string[] options)
        : this(folder, postgres: "", options)
    {
    }

    /// <param name="postgres">A connection string, or empty for the SQLite file in the folder.</param>
    ServerProgram(string folder, string postgres, string[] options)
    {
        // A run started in the background ignores SIGINT, and the server would inherit that and never hear Ctrl+C.
        string[] launcher = OperatingSystem.IsLinux() ? ["env", "--default-signal=INT", "dotnet"] : ["dotnet"];
        string server = typeof(ServicesHost).Assembly.Location;
        process = Process.Start(new ProcessStartInfo(
            launcher[0], [.. launcher[1..], server, "--listen", "127.0.0.1", "--port", "0", "--data-dir", folder, .. options])
        {
            RedirectStandardOutput = true,
            Environment = { ["EMPINA_POSTGRES"] = postgres },
        })!;
    }

    public static ServerProgram OnPostgres(string folder, string connectionString) => new(folder, connectionString, []);

    /// <summary>From the line that it writes once it is listening.</summary>
    public async Task<Uri> Address()
    {
        string greeting = await process.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken) ?? "";
        return new(Regex.Match(greeting, @"https?://\S+").Value);
    }

    /// <summary>Asks it to stop as a service manager or Ctrl+C would, and returns its exit code.</summary>
    /// <param name="signal">Such as "TERM" or "INT".</param>
    public async Task<int> Stop(string signal)
    {
        using (var kill = Process.Start("kill", ["-s", signal, process.Id.ToString()]))
            await kill.WaitForExitAsync(TestContext.Current.CancellationToken);

        // Only ever waited out by a test that fails.
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(TimeSpan.FromSeconds(30));
        await process.WaitForExitAsync(patience.Token);
        return process.ExitCode;
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
