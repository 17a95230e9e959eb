using System.Diagnostics;
using System.Text.RegularExpressions;
using Empina.Server;

namespace Empina.Tests.Server;

/// <summary>The services in a process of their own, on a free port of this machine.</summary>
sealed class ServerProgram(string folder, params string[] options) : IDisposable
{
    readonly Process process = Process.Start(new ProcessStartInfo(
        "dotnet", [typeof(ServicesHost).Assembly.Location, "--listen", "127.0.0.1", "--port", "0", "--data-dir", folder, .. options])
    {
        RedirectStandardOutput = true,
        Environment = { ["EMPINA_POSTGRES"] = "" },
    })!;

    /// <summary>From the line that it writes once it is listening.</summary>
    public async Task<Uri> Address()
    {
        string greeting = await process.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken) ?? "";
        return new(Regex.Match(greeting, @"https?://\S+").Value);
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
