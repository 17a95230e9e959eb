using System.Diagnostics;
using Empina.Content.Screens;
using Empina.Content.Town.Plan;
using Empina.Desktop.Rendering;
using Empina.Desktop.Windowing;
using Empina.Engine.Input;
using Empina.Game.Vehicles;

namespace Empina.Bench;

/// <summary>
/// A long evening's play in one process, drawn at 1280×720 as in a window. Each round looks round the garage, rides alone through
/// three quarters of the town, goes back to the menu, hosts a room and rides on through the other two, and goes back again. Rounds
/// go on, three at least, until one of them raises the resident set's peak by less than a hundredth. The services run in this
/// process, as they do for a game that finds no server, and their memory is counted. Frames are a sixth of a second apart, so that
/// a round takes minutes rather than a quarter of an hour; each still draws the whole way.
/// </summary>
sealed class SessionBenchmark : Benchmark
{
    const float FrameLength = 1 / 6f, RidingSpeed = 14, Patience = 5;
    const int FewestRounds = 3, MostRounds = 8, MostPutBacks = 10;
    const double Settled = 0.01, Mebibyte = 1 << 20;
    const string Nickname = "Marina", RoomName = "Rolê";

    static readonly Quarter[] AloneThrough = [Quarter.Comercio, Quarter.Jardim, Quarter.Centro];
    static readonly Quarter[] HostingThrough = [Quarter.Morro, Quarter.Varzea, Quarter.Comercio];

    GlWindow window = null!;
    Player player = null!;
    string phase = "";
    (double MiB, string Phase) highest;

    /// <summary>
    /// For a quick look, not for the figures: rides only this many points of each tour, and tells each phase's peak and each frame
    /// that raised the high-water mark, which a peak between two frames can lift past any frame's own figure.
    /// </summary>
    static readonly int? ShortRides =
        int.TryParse(Environment.GetEnvironmentVariable("EMPINA_SESSION_SHORT"), out int points) ? points : null;

    (double MiB, string Phase) phasePeak;
    string phasePeakMakeup = "";
    double highWater;
    int frames;

    public override void Run()
    {
        var (alone, hosting) = (Tour(TownPlan.Shared, AloneThrough), Tour(TownPlan.Shared, HostingThrough));
        if (ShortRides is { } shortened)
            (alone, hosting) = (alone[..shortened], hosting[..shortened]);
        using (window = GlWindow.OpenUnseen(new(1280, 720)))
        using (var games = new OnlineGames())
        {
            player = games.Start(PlayerSetup.Menu with { Outside = AsOnADesktop });
            player.FrameLength = FrameLength;
            var passFrame = player.PassFrame;
            player.PassFrame = () =>
            {
                passFrame();
                window.Present();
                Sample();
            };

            var watch = Stopwatch.StartNew();
            List<double> peaks = [];
            do
            {
                PlayRound(alone, hosting);
                peaks.Add(PeakMebibytes());
                Console.WriteLine($"  round {peaks.Count}: peak {peaks[^1]:0} MiB in {highest.Phase}, " +
                    $"now {Environment.WorkingSet / Mebibyte:0} MiB, {watch.Elapsed.TotalSeconds:0} s");
            }
            while (peaks.Count < MostRounds && (peaks.Count < FewestRounds || peaks[^1] - peaks[^2] >= peaks[^2] * Settled));

            Print("session_peak_rss_mib", peaks[^1]);
            Print("last_round_growth_mib", peaks[^1] - peaks[^2]);
            Print("rounds", peaks.Count);
        }
    }

    Platform AsOnADesktop(Platform platform) => platform with { Renderer = new Renderer(window.Gl), Background = TaskScheduler.Default };

    void PlayRound(Vector3[] alone, Vector3[] hosting)
    {
        phase = "the garage";
        LookRoundTheGarage();
        phase = "a ride alone";
        player.Click("Jogar");
        Ride(alone);
        phase = "the menu";
        BackToMenu();
        phase = "a room";
        HostARoom();
        Ride(hosting);
        phase = "the menu";
        BackToMenu();
    }

    void LookRoundTheGarage()
    {
        player.Click("Garagem");
        player.Run(1);
        foreach (string page in new[] { "Especiais", "Voltar" })
        {
            player.Click(page);
            player.Run(1);
        }

        player.Press(Key.Escape);
        player.RunUntil(() => player.CanClick("Jogar"));
    }

    void HostARoom()
    {
        player.Click("Online");
        player.RunUntil(() => player.CanClick("ConfirmarNick") || player.CanClick("CriarSala"));
        if (player.CanClick("ConfirmarNick"))
        {
            player.Type(Nickname);
            player.Press(Key.Enter);
            player.RunUntil(() => player.CanClick("PermitirMicrofone"));
            player.Click("PermitirMicrofone");
        }

        player.RunUntil(() => player.CanClick("CriarSala"));
        player.Click("CriarSala");
        player.Type(RoomName);
        player.Press(Key.Enter);
    }

    /// <summary>A bike that is stuck is put back on the road ahead, as a player would respawn.</summary>
    void Ride(Vector3[] tour)
    {
        player.RunUntil(() => Vehicle.Owner is not null, seconds: 300);
        player.Run(1);
        var rider = new RoadRider(player, tour);
        rider.GoToStart();
        player.Run(1);

        int putBack = 0;
        for (float still = 0; !rider.HasArrived;)
        {
            rider.Steer(RidingSpeed);
            player.Frame();
            still = player.Bike.rb.Speed < 0.5f ? still + FrameLength : 0;
            if (still < Patience)
                continue;
            if (++putBack > MostPutBacks)
                throw new DriverException($"The bike is stuck at {player.Bike.SceneObject.Position}.");
            rider.PutBack();
            still = 0;
        }

        player.Release(KeyMap.Throttle, KeyMap.Brake, KeyMap.Left, KeyMap.Right);
    }

    void BackToMenu()
    {
        player.Press(KeyMap.Leave);
        player.Press(Key.Enter);
        player.RunUntil(() => player.CanClick("Jogar"), seconds: 60);
        player.Run(1);
    }

    void Sample()
    {
        double now = Environment.WorkingSet / Mebibyte;
        if (now > highest.MiB)
            highest = (now, phase);
        if (ShortRides is null)
            return;
        TellRise(now);
        if (phasePeak.Phase != phase)
        {
            Console.WriteLine($"    {phasePeak.Phase}: {phasePeak.MiB:0} MiB ({phasePeakMakeup})");
            phasePeak = (0, phase);
        }

        if (now > phasePeak.MiB)
            (phasePeak, phasePeakMakeup) = ((now, phase), Makeup());
    }

    void TellRise(double now)
    {
        const double Worth = 0.5;
        frames++;
        double mark = PeakMebibytes();
        if (mark < highWater + Worth)
            return;
        Console.WriteLine($"      high water {mark:0} MiB (+{mark - highWater:0.0}) in frame {frames}, {phase}, now {now:0}: {Makeup()}");
        highWater = mark;
    }

    /// <summary>From the spawn points through the heart of each quarter in turn.</summary>
    static Vector3[] Tour(TownPlan town, Quarter[] quarters)
    {
        const float Neighbourhood = 60;
        var points = town.Roads.Points.ToArray();
        var hearts = quarters.Select(quarter => points.MaxBy(point =>
            town.Lots.Count(lot => lot.Quarter == quarter && Vector3.Distance(lot.Front.Position, point) < Neighbourhood)));
        Vector3[] stops = [TownPlan.Spawns[0].Position, .. hearts];
        return [.. stops.Zip(stops.Skip(1)).SelectMany(leg => town.Roads.Route(leg.First, leg.Second)!)];
    }

    /// <summary>
    /// What the resident set is made of: anonymous, file and shared pages, the managed heap and the native allocator's, and how many
    /// methods have been compiled, whose code is among the shared pages.
    /// </summary>
    static string Makeup()
    {
        var status = File.ReadLines("/proc/self/status").Where(line => line.StartsWith("Rss", StringComparison.Ordinal))
            .Select(line => line.Split(':', StringSplitOptions.TrimEntries))
            .ToDictionary(parts => parts[0], parts => long.Parse(parts[1].Split(' ')[0]) / 1024);
        var native = NativeHeap.Now;
        var managed = GC.GetGCMemoryInfo();
        return $"anon {status["RssAnon"]}, file {status["RssFile"]}, shmem {status["RssShmem"]}, " +
            $"managed {managed.TotalCommittedBytes / Mebibyte:0} (in use {GC.GetTotalMemory(false) / Mebibyte:0}, " +
            $"kept at the last collection {managed.HeapSizeBytes / Mebibyte:0}, of it loose {managed.FragmentedBytes / Mebibyte:0}, " +
            $"LOH {managed.GenerationInfo[3].SizeAfterBytes / Mebibyte:0}), " +
            $"native used {native.Used / Mebibyte:0} free {native.Free / Mebibyte:0} mapped {native.Mapped / Mebibyte:0}, " +
            $"compiled {System.Runtime.JitInfo.GetCompiledMethodCount()} methods";
    }

    static double PeakMebibytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Mebibyte;
    }
}
