using System.Diagnostics;

namespace Empina.Bench;

/// <summary>
/// A local ride in the real world, with nothing drawn or heard, at 60 frames a second: a scored wheelie down the avenue and a stop,
/// over and over. Only the game's own frame is measured, not the rider's thinking.
/// </summary>
sealed class SimulateBenchmark : Benchmark
{
    // Enough for the runtime to have compiled its final code.
    const int WarmUpLaps = 30;

    const int MeasuredLaps = 10;

    readonly List<double> times = new(100_000);
    long garbage;
    Player player = null!;

    public override void Run()
    {
        using (player = new Player(PlayerSetup.Ride).Mounted())
        {
            var start = player.Bike.SceneObject.Pose;
            var lane = new RoadRider(player, [start.Position, start * Vector3.Forward]);
            for (int lap = -WarmUpLaps; lap < MeasuredLaps; lap++)
            {
                if (lap == 0)
                    player.PassFrame = MeasureFrame;
                RideLap(lane);
            }
        }

        Print("frame_us", times.Average());
        Print("frame_p99_us", Quantile(times, 0.99));
        Print("garbage_bytes", (double)garbage / times.Count);
    }

    void RideLap(RoadRider lane)
    {
        lane.GoToStart();
        player.Run(1);
        var wheelie = new WheelieRider(player);
        if (wheelie.Hold(8) < 8)
            throw new DriverException($"The wheelie ended early, at {player.Bike.SceneObject.Position}.");
        wheelie.Land();
        player.Stop();
    }

    void MeasureFrame()
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        player.Step();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
        garbage += GC.GetAllocatedBytesForCurrentThread() - allocated;
    }
}
