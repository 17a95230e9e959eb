using System.Diagnostics;

namespace Empina.Tests.Desktop;

/// <summary>An X server of the test's own, with a pointer and a keyboard that the test can work. Keys go by their X names.</summary>
sealed class VirtualScreen : IDisposable
{
    /// <summary>Small, as every pixel is drawn in software.</summary>
    public const int Width = 640, Height = 360;

    const string Server = "/usr/bin/Xvfb", Hand = "/usr/bin/xdotool";

    // Without -noreset the server begins afresh, and turns callers away meanwhile, whenever its last client leaves.
    static readonly string Arguments = $"-displayfd 1 -noreset -nolisten tcp -screen 0 {Width}x{Height}x24";

    readonly Process server = Process.Start(new ProcessStartInfo(Server, Arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public VirtualScreen() => Display = $":{server.StandardOutput.ReadLine()}";

    public static bool IsInstalled => File.Exists(Server) && File.Exists(Hand);

    public string Display { get; }

    /// <summary>At a point counted, as the game counts, from the bottom left of a window that fills the screen.</summary>
    public void Click(Vector2 point) => Work($"mousemove {(int)point.X} {Height - (int)point.Y} click 1");

    public void Tap(string key, int times = 1) => Work($"key --delay 2 --repeat {times} {key}");

    public void Hold(string key) => Work($"keydown {key}");

    public void Release(string key) => Work($"keyup {key}");

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    void Work(string moves)
    {
        using var hand = Process.Start(new ProcessStartInfo(Hand, moves) { Environment = { ["DISPLAY"] = Display } })!;
        hand.WaitForExit();
        Assert.Equal(0, hand.ExitCode);
    }
}
