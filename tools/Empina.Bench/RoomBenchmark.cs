using System.Diagnostics;
using System.Net;
using Empina.Content.Town.Plan;
using Empina.Net.Transports;
using Empina.Protocol.Relay;
using LiteNetLib.Layers;

namespace Empina.Bench;

/// <summary>
/// Sixteen riders under way in the town, undrawn, joined by real sockets on this machine. Each datagram is counted with what IP, UDP
/// and the relay add to it, but it is not encrypted. The host alone on the same road is the measure for its frame.
/// </summary>
sealed class RoomBenchmark : Benchmark
{
    const int Riders = 16;
    const float RidingSpeed = 12, WarmUp = 10, Measured = 10;

    public override void Run()
    {
        // The full room goes first: it runs long enough for the compiler to finish optimising.
        var (full, alone) = (Ride(Riders - 1), Ride(guests: 0));
        Print("lone_frame_us", alone.FrameMicroseconds);
        Print("host_frame_us", full.FrameMicroseconds);
        Print("ratio_to_lone_frame", full.FrameMicroseconds / alone.FrameMicroseconds);
        Print("host_garbage_bytes", full.GarbagePerFrame);
        Print("kbit_per_bike", full.BytesToGuest * 8 / 1000 / Measured / (Riders - 1));
        Print("host_upload_mbit", full.BytesToGuest * (Riders - 1) * 8 / 1e6 / Measured);
    }

    static (double FrameMicroseconds, double GarbagePerFrame, double BytesToGuest) Ride(int guests)
    {
        var sockets = new MeteredSockets();
        using var room = Room.With(guests, over: sockets);
        var riders = room.Everyone.Select(SetOff).ToList();
        List<double> times = [];
        long garbage = 0;

        Pass(WarmUp);
        times.Clear();
        (garbage, sockets.BytesToGuests) = (0, 0);
        Pass(Measured);
        if (room.Everyone.Count(player => player.Bike.rb.Speed > 2) <= guests * 3 / 4)
            throw new DriverException("Too many riders have come to a stop.");
        return (times.Average(), garbage * Player.FrameTime / Measured, (double)sockets.BytesToGuests / Math.Max(guests, 1));

        void Pass(float seconds)
        {
            for (int frame = 0; frame < seconds / Player.FrameTime; frame++)
                times.Add(Frame());
        }

        double Frame()
        {
            riders.ForEach(rider => rider.Steer(RidingSpeed));
            Elsewhere(() =>
            {
                foreach (var guest in room.Guests)
                    guest.Step();
            });

            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            room.Host.Step();
            var elapsed = Stopwatch.GetElapsedTime(start);
            garbage += GC.GetAllocatedBytesForCurrentThread() - allocated;
            return elapsed.TotalMicroseconds;
        }
    }

    // Guests play on machines of their own, so their fifteen games run on another core, clear of the host core's own caches. They
    // still sweep a last level that all cores share: where every core shares one, running them only every other frame takes about a
    // tenth off the host's frame.
    static void Elsewhere(Action work)
    {
        var working = Task.Run(work);
        while (!working.IsCompleted)
            Thread.SpinWait(100);
        working.GetAwaiter().GetResult();
    }

    /// <summary>From the rider's spawn point toward the far end of the town.</summary>
    static RoadRider SetOff(Player player)
    {
        var roads = TownPlan.Shared.Roads;
        var start = player.Mounted().Bike.SceneObject.Position;
        var rider = new RoadRider(player, roads.Route(start, roads.Points.ToArray().MaxBy(point => Vector3.Distance(point, start)))!);
        rider.GoToStart();
        return rider;
    }

    sealed class MeteredSockets : INetwork
    {
        int hostPort;

        public long BytesToGuests { get; set; }

        public ITransport Listen(string address, int port)
        {
            var host = new UdpTransport(IPAddress.Loopback);
            hostPort = host.Port;
            host.Listen();
            return host;
        }

        // The host's sockets work as in the game. The guests' are worked in their own steps, so that no thread of theirs takes the host's
        // core from it.
        public ITransport Connect(string address, int port)
        {
            var guest = new UdpTransport(IPAddress.Loopback, layer: new Meter(this), byFrameClock: true);
            guest.Connect(new(IPAddress.Loopback, hostPort));
            return guest;
        }
    }

    sealed class Meter(MeteredSockets sockets) : PacketLayerBase(0)
    {
        const int IpAndUdp = 28, PlaceInRoom = 1;

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) =>
            sockets.BytesToGuests += length + IpAndUdp + Records.Overhead + PlaceInRoom;

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
        {
        }
    }
}
