/*
 * Puts each catalogue entry through one drive in a room with a guest: standing, pulling away,
 * turning, stopping and reversing. The steps build on each other, so each stop must come before
 * the next start.
 */
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Input;

namespace Empina.Tests.Game.Vehicles;

public class FleetTests
{
    /// <summary>
    /// Built from the catalogue's length, so a new entry is tested without a change here.
    /// </summary>
    public static TheoryData<int> Entries => [.. Enumerable.Range(0, VehicleCatalogue.Entries.Count)];

    [Theory]
    [MemberData(nameof(Entries))]
    public void Every_vehicle_stands_drives_turns_stops_and_reverses_where_a_guest_sees_it(int entry)
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround.Choosing(entry));
        var player = room.Host.Mounted();
        var (vehicle, body) = (player.Vehicle.SceneObject, player.Vehicle.rb);
        Assert.InRange(body.Speed, 0, 0.05f);

        player.Press(Key.W, seconds: 5);
        Assert.True(body.Velocity.Z > 9, $"{body.Velocity.Z} m/s");
        Assert.InRange(vehicle.Position.X, -1, 1);

        player.Stop();
        player.SpeedUpTo(7);
        player.Hold(Key.D);
        player.Cruise(7, seconds: 2, () => Assert.InRange(Vectors.Angle(vehicle.Up, Vector3.Up), 0, 40));
        player.Release(Key.D);
        Assert.InRange(vehicle.EulerAngles.Y, 45, 200);

        player.Stop();
        player.Press(Key.S, seconds: 2);
        // Speed along the vehicle's own forward direction is used because the turn has left it
        // facing anywhere between 45 and 200 degrees.
        Assert.InRange(Vector3.Dot(body.Velocity, vehicle.Forward), -9, -2);
        Assert.InRange(Vector3.Distance(room.Guests[0].Sees(player).Position, vehicle.Position), 0, 2);
    }
}
