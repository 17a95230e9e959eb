using System.Diagnostics;

namespace Empina.Tests.Desktop;

/// <summary>An X server of the test's own, with a pointer that the test can work.</summary>
sealed class VirtualScreen : IDisposable
{
    const string Server = "/usr/bin/Xvfb", Hand = "/usr/bin/xdotool";

    readonly Process server = Process.Start(new ProcessStartInfo(Server, "-displayfd 1 -nolisten tcp -screen 0 1280x720x24")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public VirtualScreen() => Display = $":{server.StandardOutput.ReadLine()}";

    public static bool IsInstalled => File.Exists(Server) && File.Exists(Hand);

    public string Display { get; }

    /// <summary>At a point counted, as the game counts, from the bottom left of a window that fills the screen.</summary>
    public void Click(Vector2 point)
    {
        string moves = $"mousemove {(int)point.X} {720 - (int)point.Y} click 1";
        using var hand = Process.Start(new ProcessStartInfo(Hand, moves) { Environment = { ["DISPLAY"] = Display } })!;
        hand.WaitForExit();
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
