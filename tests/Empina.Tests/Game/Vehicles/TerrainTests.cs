/*
 * Rides the motorcycle over and into obstacles to check its contact with kerbs, hills, walls and
 * ramps. Approaching brings a bike up to speed and only then places a collider in its way, and
 * Block builds the box-shaped ones either as a primitive or as a mesh, so that both collision
 * paths are exercised. Most assertions run during the ride, because a leap, a lost contact or a
 * passage through a wall could be over before the end. The road test builds its own ground and
 * does not use these helpers.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Physics;

namespace Empina.Tests.Game.Vehicles;

public class TerrainTests
{
    /// <summary>
    /// The bike's root rides this far above the road, which is why the height checks subtract or
    /// add it.
    /// </summary>
    const float WheelRadius = 0.3f;

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(2, 45, true)]
    [InlineData(10, 75, true)]
    [InlineData(20, 45, false)]
    [InlineData(29, 0, true)]
    [InlineData(29, 75, false)]
    public void A_kerb_is_climbed_without_a_leap(float speed, float slant, bool isMesh)
    {
        const float Height = 0.15f;
        using var player = Approaching(speed, Block(new(400, Height, 400), isMesh), Rotations.Euler(0, slant, 0));
        var bike = player.Bike;

        player.Cruise(speed, seconds: 4, () =>
        {
            // The root may sink 5 cm below its normal height or rise 15 cm above its height on the
            // kerb. Anything higher counts as a leap.
            Assert.InRange(bike.SceneObject.Position.Y - WheelRadius, -0.05f, Height + 0.15f);
            Assert.InRange(bike.wheelieAngle, -12, 12);
            Assert.False(player.Rider.IsRagdollActive);
        });

        Assert.Equal(WheelRadius + Height, bike.SceneObject.Position.Y, tolerance: 0.03f);
        Assert.InRange(bike.rb.Velocity.Z, speed * 0.85f, speed + 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void The_rear_wheel_never_loses_a_road_of_many_triangles(float hillHeight)
    {
        var road = new MeshBuilder();
        // The road is 510 metres long and 20 wide, in squares of 2 metres, so the wheel crosses an
        // edge between triangles many times a second at 30 m/s.
        for (float z = -10; z < 500; z += 2)
        {
            for (float x = -10; x < 10; x += 2)
                road.Quad(On(x, z), On(x, z + 2), On(x + 2, z + 2), On(x + 2, z), Color.White);
        }

        using var player = new Player(PlayerSetup.TestGroundWith(scene =>
        {
            // The flat ground has to go, or it could carry the wheel where the mesh fails to.
            scene.Find("Ground", true)!.Destroy();
            scene.Add("Road").Add(new MeshCollider(road.Build()));
        })).Mounted();
        var bike = player.Bike;

        player.Cruise(30, seconds: 16, () => Assert.True(bike.rWheelColl.isColliding));

        Assert.True(bike.rb.Speed > 28);

        // The road is level up to z = 0 and then follows a cosine that starts with no slope. With
        // a height of 1.5 it peaks at 3 metres near z = 63.
        Vector3 On(float x, float z) => new(x, hillHeight * (1 - MathF.Cos(MathF.Max(z, 0) / 20)), z);
    }

    [Theory]
    [InlineData(15, 0, false)]
    [InlineData(29, 0, true)]
    [InlineData(29, 40, false)]
    [InlineData(29, 60, true)]
    public void A_thin_wall_stops_the_bike(float speed, float slant, bool isMesh)
    {
        using var player = Approaching(speed, Block(new(400, 20, 0.1f), isMesh), Rotations.Euler(0, slant, 0));
        var (bike, wall) = (player.Bike, player.Find("Obstacle"));

        player.Run(2, () =>
        {
            // In the wall's own space negative Z is the near side, whatever the slant. The frame
            // and both wheels are tested throughout, because at 29 m/s a wall of 0.1 metres is
            // crossed in about 3.4 milliseconds, which could fall between two steps.
            foreach (var body in new[] { bike.rb, bike.fWheelRb, bike.rWheelRb })
                Assert.True(wall.ToLocal(body.SceneObject.Position).Z < 0);
        });
    }

    [Theory]
    [InlineData(12, 29)]
    [InlineData(20, 18)]
    public void A_jump_off_a_ramp_lands_on_the_wheels(float slope, float speed)
    {
        // The length is the height divided by the tangent of the slope: 1.5 metres at 12 degrees
        // needs about 7.1 metres, and at 20 degrees about 4.1.
        float length = 1.5f * Scalar.Cos(slope) / Scalar.Sin(slope);
        var ramp = new HullCollider(
            new(-3, 0, 0), new(3, 0, 0), new(-3, 0, length), new(3, 0, length), new(-3, 1.5f, length), new(3, 1.5f, length));
        using var player = Approaching(speed, ramp, Quaternion.Identity);
        var bike = player.Bike;

        // On top of the ramp the root would be at about 1.8 metres, so passing 2.2 shows that the
        // bike has really taken off.
        player.RunUntil(() => bike.SceneObject.Position.Y > 2.2f, seconds: 2);
        player.Run(3, () => Assert.InRange(bike.wheelieAngle, -55, 55));

        Assert.True(bike.fWheelColl.isColliding && bike.rWheelColl.isColliding);
        Assert.True(bike.rb.Velocity.Z > speed / 2);
        Assert.False(player.Rider.IsRagdollActive);
    }

    /// <summary>A rider at speed, with an obstacle that begins three metres ahead.</summary>
    static Player Approaching(float speed, Collider obstacle, Quaternion turn)
    {
        var player = new Player(PlayerSetup.TestGround).Mounted();
        player.SpeedUpTo(speed);
        // The obstacle is added after the run-up, so it cannot get in the way of it. The bike's
        // position is flattened to put the base at ground level. The caller disposes of the
        // returned player.
        player.Do(() => player.Scene.Add("Obstacle", player.Bike.SceneObject.Position.Flat() + Vector3.Forward * 3, turn).Add(obstacle));
        return player;
    }

    static Collider Block(Vector3 size, bool isMesh)
    {
        // The centre is shifted by half the height and half the depth but not sideways, so the
        // base lies at y = 0 and the near face at z = 0. A turn therefore pivots about the middle
        // of the near edge.
        var centre = size with { X = 0 } / 2;
        return isMesh
            ? new MeshCollider(new MeshBuilder().Box(centre, size, Color.White).Build())
            : new BoxCollider { Size = size, Centre = centre };
    }
}
