using System.Diagnostics;

namespace Empina.Tests.Desktop;

/// <summary>The real executable, with a data folder of its own and none of this computer's screens or speakers.</summary>
sealed class GameProcess : IDisposable
{
    // Only so that a hung game fails the test rather than holding up the run.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("empina");
    readonly ProcessStartInfo start;
    Process process;
    Task<string> errors;

    public GameProcess(string arguments = "", params (string Name, string Value)[] environment)
    {
        // A run started in the background ignores SIGINT, and its children would inherit that.
        string[] launcher = OperatingSystem.IsLinux() ? ["env", "--default-signal=INT", "dotnet"] : ["dotnet"];
        string game = Path.Combine(AppContext.BaseDirectory, "Empina.Desktop.dll");
        string[] options = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        start = new(launcher[0], [.. launcher[1..], game, "--data-dir", data.FullName, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = data.FullName,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        (process, errors) = Launch();
    }

    public static (string, string) Offscreen => ("SDL_VIDEO_DRIVER", "offscreen");

    public string DataFolder => data.FullName;

    /// <summary>Once it has ended: with the same options and the same data folder.</summary>
    public void StartAgain()
    {
        process.Dispose();
        (process, errors) = Launch();
    }

    public async Task<string> WaitForLine(string fragment)
    {
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.Contains(fragment))
                return line;
        }

        throw new InvalidOperationException($"The game ended without printing \"{fragment}\".\n{await errors}");
    }

    public async Task Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        await kill.WaitForExitAsync();
    }

    public async Task<(int Code, string Output, string Errors)> End()
    {
        string output = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, output, await errors);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }

    (Process, Task<string>) Launch()
    {
        var launched = Process.Start(start)!;
        return (launched, launched.StandardError.ReadToEndAsync());
    }
}
