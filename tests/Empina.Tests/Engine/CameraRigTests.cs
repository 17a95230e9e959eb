/*
 * Checks how the camera follows a bike that the tests move by hand. Stage builds a scene with an
 * Eye, which carries the camera and its brain, and a Bike with a free-look camera on a child. Each
 * test sets the bike's pose, passes frames and reads the Eye, often in the bike's own space so
 * that the ride itself drops out.
 */
using Empina.Engine.Cameras;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;

namespace Empina.Tests.Engine;

public class CameraRigTests
{
    [Fact]
    public void The_view_of_a_bend_is_the_same_at_any_frame_rate_however_uneven()
    {
        var random = new Random(3);
        // The run at 240 frames a second is the yardstick for one at 20 and one with frames of 2
        // to 50 ms.
        var steady = ViewAfterBend(() => 1 / 240f);
        Assert.All([ViewAfterBend(() => 1 / 20f), ViewAfterBend(() => random.Between(0.002f, 0.05f))], view =>
        {
            Assert.InRange(Vector3.Distance(steady.Position, view.Position), 0, 0.002);
            Assert.InRange(Rotations.Angle(steady.Rotation, view.Rotation), 0, 0.02);
        });

        static Pose ViewAfterBend(Func<float> frameTime)
        {
            const float Duration = 3;
            using var stage = new Stage();
            for (float time = 0; time < Duration;)
            {
                // The last frame is cut short, so that every run ends at exactly 3 seconds and the
                // views can be compared.
                float seconds = MathF.Min(frameTime(), Duration - time);
                time += seconds;
                // The pose depends on time alone, so every run rides the same climbing circle of
                // radius 20, and only the camera can differ.
                stage.Bike.Pose = new(new(-20 * Scalar.Cos(150 * time), 2 * time, 20 * Scalar.Sin(150 * time)), 150 * time);
                stage.Player.App.Frame(seconds);
            }

            return stage.Eye.Pose;
        }
    }

    [Fact]
    public void The_horizon_holds_through_a_leaning_wheelie_and_a_loop()
    {
        using var stage = new Stage();
        var before = stage.Eye.Rotation;
        for (int pitch = 0; pitch < 150; pitch++)
        {
            // The nose rises a degree a frame to 149, past upright. The lean of 14 degrees goes
            // all at once at 60, and even that may not turn the view more than 3 degrees from its
            // start.
            stage.Bike.EulerAngles = new(-pitch, 0, pitch < 60 ? 14 : 0);
            stage.Player.Frame();
            Assert.InRange(Rotations.Angle(before, stage.Eye.Rotation), 0, 3);
        }
    }

    [Fact]
    public void Scenery_pulls_the_camera_in_at_once_and_a_vehicle_does_not()
    {
        using var stage = new Stage();
        float usual = stage.Eye.Position.Z;
        var wall = stage.Player.Scene.Add("Wall", new(0, 0, -2)).With(new BoxCollider { Size = new(20, 20, 1) });
        // The wall's near face is at -1.5. The check runs all through the second, so easing in
        // over several frames would fail.
        stage.Player.Run(1, () => Assert.InRange(stage.Eye.Position.Z, -1.3f, 0));

        // A body makes the same wall count as a vehicle, and the camera must go back to its usual
        // distance.
        wall.Add(new Body { IsKinematic = true });
        stage.Player.Run(3);
        Assert.Equal(usual, stage.Eye.Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void A_change_of_view_glides_and_keeps_pace_with_a_fast_bike()
    {
        using var stage = new Stage();
        var side = stage.Bike.AddChild("Side", new(3, 1, 0)).With(new VirtualCamera { LookAt = stage.Bike, Priority = 1 });
        var last = stage.Bike.ToLocal(stage.Eye.Position);
        for (int frame = 0; frame < 40; frame++)
        {
            stage.Bike.Position += Vector3.Forward * 0.5f;
            stage.Player.Frame();
            var offset = stage.Bike.ToLocal(stage.Eye.Position);
            // The bike goes 0.5 a frame, so a camera left behind for a single frame would break
            // the limit of 0.3, as would a cut to the side view.
            Assert.InRange(Vector3.Distance(last, offset), 0, 0.3);
            last = offset;
        }

        // Exact, with no tolerance: after 40 frames the glide must be over.
        Assert.Equal(side.Position, stage.Eye.Position);
    }

    [Fact]
    public void The_camera_cuts_to_behind_a_teleported_bike()
    {
        using var stage = new Stage();
        var behind = stage.Bike.ToLocal(stage.Eye.Position);
        stage.Bike.Pose = new(new(500, 40, 0), heading: 170);
        // One frame only, so that gliding over to the new place would fail.
        stage.Player.Frame();
        Assert.InRange(Vector3.Distance(behind, stage.Bike.ToLocal(stage.Eye.Position)), 0, 0.01);
    }

    sealed class Stage : IDisposable
    {
        public Player Player { get; } = Player.In(scene =>
        {
            scene.Add("Eye").With(new Camera(), new CameraBrain());
            var bike = scene.Add("Bike");
            bike.AddChild("Rig").Add<FreeLookCamera>().Track(bike);
        });

        public SceneObject Eye => Player.Find("Eye");

        public SceneObject Bike => Player.Find("Bike");

        public void Dispose() => Player.Dispose();
    }
}
