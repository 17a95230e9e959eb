using System.Diagnostics;
using Empina.Content.Town.Plan;
using Empina.Desktop.Rendering;
using Empina.Desktop.Windowing;
using Empina.Game.Common;
using Empina.Game.Interface.Settings;
using Empina.Game.Vehicles;

namespace Empina.Bench;

/// <summary>
/// Starts the game, loads the world and rides through its most built-up streets with the HUD on, at 1280×720. A frame's time runs
/// from its input until its last pixel is drawn.
/// </summary>
sealed class DrawBenchmark : Benchmark
{
    const float FrameTime = 1 / 30f, RidingSpeed = 12, LongestRide = 60, SettlingTime = 1;

    // The menu's first seconds compile code and shaders and draw its street's first pictures: the menu standing idle is what follows.
    const float MenuSettlingTime = 3;
    const double Mebibyte = 1 << 20;

    GlWindow window = null!;
    Renderer renderer = null!;
    Player player = null!;

    public override void Run()
    {
        Print("first_frame_s", TimeFirstFrame());
        using (window = GlWindow.OpenUnseen(new(1280, 720)))
        using (player = new(PlayerSetup.Ride with { FirstScene = SceneNumbers.Menu, Outside = AsOnADesktop }))
        {
            Play();
            Print("peak_rss_mib", Process.GetCurrentProcess().PeakWorkingSet64 / Mebibyte);
            Print("services_rss_mib", MemoryOfServices() / Mebibyte);
        }
    }

    void Play()
    {
        Settle();
        Print("menu_ms", Quantile(Settle(), 0.5));
        Print("menu_settling_cores", IdleCores(MenuSettlingTime));
        Print("menu_idle_cores", IdleCores(seconds: 10));
        LoadWorld();
        var route = DensestRoute(TownPlan.Shared);
        var usual = Ride(route);
        Print("default_ms", Quantile(usual, 0.5));
        Print("default_p99_ms", Quantile(usual, 0.99));
        player.Do(player.Find<GameSettingsPanel>().ApplyPerformancePresetAndSave);
        Print("preset_ms", Quantile(Ride(route), 0.5));
    }

    Platform AsOnADesktop(Platform platform) => platform with { Renderer = renderer = new(window.Gl), Background = TaskScheduler.Default };

    // What a game that finds no server needs on top, since it then runs the services itself.
    static long MemoryOfServices()
    {
        long before = Environment.WorkingSet;
        using var server = new LoopbackServer();
        server.SignIn().GetAwaiter().GetResult();
        return Environment.WorkingSet - before;
    }

    // The real executable, which prints a line once it has shown a frame.
    static double TimeFirstFrame()
    {
        var data = Directory.CreateTempSubdirectory("empina");
        string path = Path.Combine(AppContext.BaseDirectory, "Empina.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [path, "--data-dir", data.FullName]) { RedirectStandardOutput = true };
        if (OperatingSystem.IsLinux())
            (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        string? line;
        do
            line = game.StandardOutput.ReadLine() ?? throw new DriverException("The game ended before its first frame.");
        while (!line.Contains("Empina aberto"));
        watch.Stop();

        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return watch.Elapsed.TotalSeconds;
    }

    // From the menu until the player has been drawn on the bike, without the loading bar's shortest time.
    void LoadWorld()
    {
        var watch = Stopwatch.StartNew();
        var pacer = new FramePacer();
        double longest = 0;
        player.Do(() => player.Find("Carregando", includeInactive: true).SetActive(true));
        var load = player.Read(() => player.App.Scenes.LoadInBackground(SceneNumbers.World));
        while (!load.IsDone || player.Read(() => Vehicle.Owner is null))
        {
            pacer.WaitForNext(player.App.TargetFrameRate);
            longest = Math.Max(longest, TimeFrame());
        }

        Print("world_load_s", watch.Elapsed.TotalSeconds);
        Print("world_load_longest_frame_ms", longest);
    }

    // The menu left standing, paced as the game paces it: how many cores the whole process keeps busy, the renderer's own included.
    double IdleCores(float seconds)
    {
        var pacer = new FramePacer();
        using var process = Process.GetCurrentProcess();
        var (busy, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            player.Step(pacer.WaitForNext(player.App.TargetFrameRate));
            Present();
        }

        process.Refresh();
        return (process.TotalProcessorTime - busy).TotalSeconds / watch.Elapsed.TotalSeconds;
    }

    // From the road point with the most buildings round it to the densest one a good way off.
    static Vector3[] DensestRoute(TownPlan town)
    {
        const float Neighbourhood = 80, Apart = 220;
        var byDensity = town.Roads.Points.ToArray()
            .OrderByDescending(point => town.Lots.Count(lot => Vector3.Distance(lot.Front.Position, point) < Neighbourhood))
            .ToArray();
        return town.Roads.Route(byDensity[0], byDensity.First(point => Vector3.Distance(point, byDensity[0]) > Apart))!;
    }

    List<double> Ride(Vector3[] route)
    {
        var rider = new RoadRider(player, route);
        Settle();
        rider.GoToStart();
        Settle();

        List<double> times = [];
        while (!rider.HasArrived)
        {
            float ridden = times.Count * FrameTime;
            if (ridden > LongestRide || (ridden > SettlingTime && player.Bike.rb.Speed < 0.1f))
                throw new DriverException($"The bike is stuck at {player.Bike.SceneObject.Position}.");
            rider.Steer(RidingSpeed);
            times.Add(TimeFrame());
        }

        return times;
    }

    // As the game does, which leaves a window that would show nothing new as it is.
    void Present()
    {
        if (renderer.HasNewPicture)
            window.Present();
    }

    double[] Settle() => [.. Enumerable.Range(0, (int)MathF.Round(SettlingTime / FrameTime)).Select(_ => TimeFrame())];

    double TimeFrame()
    {
        long start = Stopwatch.GetTimestamp();
        player.Step(FrameTime);
        Present();
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
