/*
 * Runs the server as a child process through dotnet, blocks construction until its output names
 * the address, and on End kills it and deletes its data folder.
 */
using System.Diagnostics;

namespace Empina.Driver.Multiplayer;

/// <summary>The server's own executable, with a data folder of its own. To stop it is to kill it: nobody is told.</summary>
public sealed class ServerProcess : TestServer
{
    const string Greeting = "Listening on ";

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("empina");
    readonly Process process;

    public ServerProcess()
    {
        string server = Path.Combine(AppContext.BaseDirectory, "Empina.Server.dll");
        // Port 0 lets the system pick a free port, so only the server's output tells which.
        string[] arguments = [server, "--listen", "127.0.0.1", "--port", "0", "--data-dir", data.FullName];
        // The null keeps an inherited EMPINA_POSTGRES from reaching the child.
        process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["EMPINA_POSTGRES"] = null },
        })!;
        Address = AwaitAddress();
    }

    public override Uri Address { get; }

    protected override void End()
    {
        process.Kill();
        // Kill does not wait, and files still open could make the delete fail.
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }

    Uri AwaitAddress()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // "Listening on X now" splits into "" and "X now", which gives X.
            if (line.Split(Greeting) is [_, var rest])
                return new(rest.Split(' ')[0]);
        }

        throw new DriverException("The server ended before it listened.");
    }
}
