/*
 * Takes one bike through its repertoire in a single unbroken ride and checks the physics on the
 * way. SetOffFromMenu has to come first, as it fills the player, bike and lane that the other
 * steps share. Steps that throw the bike off its line are followed by FollowLane or a stop, so
 * that the next one starts from a known state.
 */
using Empina.Content.Screens;
using Empina.Game.Common;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Tour;

/// <summary>A newcomer's first ride: one click from the menu, then everything the bike can do, by the keys, down the avenue.</summary>
public sealed class RideWalk : Walk
{
    Player player = null!;
    MotoController bike = null!;
    /// <summary>
    /// The bike's pose at the start; its forward axis is the line that FollowLane keeps to.
    /// </summary>
    Pose lane;

    protected override void Play()
    {
        SetOffFromMenu();
        HitRevLimiter();
        Wheelie();
        Weave();
        LookAround();
        NoseOver();
        Drift();
        SpinOnTheSpot();

        player.Click("Sair");
        player.Run(0.3f);
        player.Click("ConfirmarSaida");
        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu);
    }

    void SetOffFromMenu()
    {
        player = Start(PlayerSetup.Menu);
        player.Run(1);
        player.Click("Jogar");
        bike = player.Mounted().Bike;
        lane = bike.SceneObject.Pose;
        Picture(player, "ready");
    }

    void HitRevLimiter()
    {
        player.Hold(KeyMap.RevLimiter);
        player.Run(2);
        Expect(bike.engineSettings.currentRPM >= bike.engineSettings.maxRPM);
        Picture(player, "rev-limiter");
        player.Release(KeyMap.RevLimiter);
    }

    void Wheelie()
    {
        var rider = new WheelieRider(player);
        Expect(rider.Hold(5) >= 5);
        Expect(player.Sees("PTS"));
        Picture(player, "wheelie");

        rider.Land();
        player.Run(0.2f);
        Picture(player, "landed");
        // Read after the landing, which is when a wheelie's score counts.
        Expect(player.Preferences.GetInt(PreferenceKeys.WheelieRecord) > 50);
        player.Stop();
    }

    void Weave()
    {
        FollowLane(speed: 11, seconds: 3);
        player.Hold(KeyMap.Left);
        // Long enough to lean by more than 10 and short enough for FollowLane to bring the bike
        // back to its line.
        player.Run(0.45f);
        Expect(bike.turnLeanAmount > 10);
        Picture(player, "lean");
        FollowLane(speed: 9, seconds: 4);
    }

    void LookAround()
    {
        player.Drag(new Vector2(500, 400), new(800, 400));
        Picture(player, "orbit");

        foreach (string view in new[] { "side-view", "first-person" })
        {
            player.Press(KeyMap.Camera);
            FollowLane(speed: 9, seconds: 2);
            Picture(player, view);
        }

        // The views go round in a circle of three: two presses in the loop, and this one returns
        // to the first.
        player.Press(KeyMap.Camera);
    }

    void NoseOver()
    {
        // The handbrake lifts the tail only with speed to lose, hence 16 here against 9 elsewhere.
        FollowLane(speed: 16, seconds: 4);
        player.Press(KeyMap.Handbrake, seconds: 0.35f);
        player.Run(0.1f);
        Expect(bike.isOnRL);
        Picture(player, "nose-over");
        FollowLane(speed: 9, seconds: 4);
    }

    void Drift()
    {
        player.Hold(KeyMap.Throttle, KeyMap.Left, KeyMap.Drift);
        player.Run(0.9f);
        Picture(player, "drift");
        player.Release(KeyMap.Throttle, KeyMap.Left, KeyMap.Drift);
        // SpinOnTheSpot needs a standing bike, since it measures how far the bike strays.
        player.Stop();
    }

    void SpinOnTheSpot()
    {
        var spot = bike.SceneObject.Position;
        player.Hold(KeyMap.Throttle, KeyMap.Right, KeyMap.Drift);
        player.Run(3);
        // Turning fast about the upright axis, yet within two metres of where it began: a spin and
        // not a tight circle.
        Expect(bike.rb.AngularVelocity.Y > 2 && Vector3.Distance(spot, bike.SceneObject.Position) < 2);
        Picture(player, "standing-spin");
        player.Release(KeyMap.Throttle, KeyMap.Right, KeyMap.Drift);
    }

    /// <summary>
    /// Lays a path on the lane from one to 100 metres ahead of the bike and steers along it. With
    /// 40 metres covered, the points lie at 41 to 140, always on the line, so a bike beside it is
    /// led back. The longest call, 16 for 4 seconds, uses about 64 of the 100 metres.
    /// </summary>
    void FollowLane(float speed, float seconds)
    {
        float covered = (lane.Inverse() * bike.SceneObject.Position).Z;
        var rider = new RoadRider(player, [.. Enumerable.Range(1, 100).Select(metres => lane * (Vector3.Forward * (covered + metres)))]);
        player.Run(seconds, () => rider.Steer(speed));
        // Steer leaves its last keys down, and they would spoil the next step.
        player.Release(KeyMap.Throttle, KeyMap.Brake, KeyMap.Left, KeyMap.Right);
    }
}
