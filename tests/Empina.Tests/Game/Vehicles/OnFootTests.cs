/*
 * Follows a rider who gets off, walks about and gets on again, in the scene, in the controls and
 * on the screens of others. The same key works both ways, so each test has to keep track of
 * whether the rider is mounted. The walker is a separate figure that is active only on foot, while
 * the seated rider is switched off. WalkerOf finds that figure in whichever player's scene it is
 * called on.
 */
using Empina.Content.Screens;
using Empina.Engine.Animation;
using Empina.Engine.Input;
using Empina.Engine.Physics;
using Empina.Game.Interface.Buttons;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Ignition;
using Empina.Game.Vehicles.OnFoot;

namespace Empina.Tests.Game.Vehicles;

public class OnFootTests
{
    [Theory]
    [InlineData(Catalogue.Street)]
    [InlineData(Catalogue.Bicycle)]
    public void A_rider_gets_off_a_standing_bike_runs_up_a_kerb_to_a_wall_and_rides_on(int vehicle)
    {
        using var player = new Player(PlayerSetup.TestGround.Choosing(vehicle)).Mounted();
        var (bike, walker) = (player.Bike.SceneObject, player.WalkerOf(player));
        player.SpeedUpTo(8);
        // Pressed at 8 m/s, this must do nothing; getting off works only after the stop that
        // follows.
        player.Press(KeyMap.GetOff);
        Assert.False(walker.IsActive);

        player.Stop();
        player.Click("Descer");
        player.Run(0.5f);
        var parked = bike.Position;
        // The bike faces along Z, so the walker should stand one metre to its right, at ground
        // height.
        Assert.InRange(Vector3.Distance(walker.Position, parked.Flat() + Vector3.Right), 0, 0.03f);
        Assert.False(player.Rider.SceneObject.IsActive);
        Assert.True(bike.Require<EnterExitVehicle>().stand!.IsActive);
        Assert.False(player.CanClick("CameraFrente") || player.CanClick("CameraRabeta"));
        player.CheckLayoutAtEverySize();

        // The box is centred on the ground, 13 m ahead and 20 m deep, so the kerb begins 3 m ahead
        // and its top is at 0.2.
        player.Do(() => player.Scene.Add("Kerb", parked.Flat() + Vector3.Forward * 13).Add(new BoxCollider { Size = new(20, 0.4f, 20) }));
        player.Do(() => player.Scene.Add("Wall", parked.Flat() + Vector3.Forward * 12).Add(new BoxCollider { Size = new(20, 8, 0.2f) }));
        player.Press(KeyMap.Throttle, seconds: 1);
        // One second of walking stays short of the kerb at 3 m. Running then has to climb it and
        // stop at the wall, whose near face is 11.9 m ahead, leaving room for the body.
        Assert.InRange(walker.Position.Z - parked.Z, 1.4f, 2.2f);
        player.Hold(KeyMap.Run);
        player.Press(KeyMap.Throttle, seconds: 3);
        player.Release(KeyMap.Run);
        Assert.InRange(walker.Position.Z - parked.Z, 11.4f, 11.7f);
        Assert.Equal(0.2f, walker.Position.Y, tolerance: 0.02f);
        Assert.Equal(parked, bike.Position);

        player.Press(KeyMap.GetOff);
        player.SpeedUpTo(2);
        Assert.False(walker.IsActive || player.Rider.IsRagdollActive);
        Assert.True(player.CanClick("CameraFrente"));
    }

    [Fact]
    public void On_foot_the_controls_that_work_the_bike_from_the_saddle_are_put_away_with_their_keys()
    {
        string[] fromTheSaddle = ["Manobras", "LigaDesliga", "Buzina", "Pipoco"];
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var (ignition, horn) = (player.Bike.SceneObject.Require<MotoIgnition>(), player.Find<SoundAndDisableScriptButton>());
        Assert.All(fromTheSaddle, control => Assert.True(player.CanClick(control), control));

        // The horn key stays down while he gets off, so the sound has to be cut by leaving the
        // saddle and not by letting go of the key.
        player.Hold(KeyMap.Horn);
        player.Press(KeyMap.GetOff);
        player.Run(0.5f);
        Assert.All(fromTheSaddle, control => Assert.False(player.CanClick(control), control));
        Assert.False(horn.audioSource!.IsPlaying);
        player.Release(KeyMap.Horn);
        foreach (var key in (Key[])[KeyMap.Ignition, KeyMap.IgnitionByHand, KeyMap.Tricks, KeyMap.Horn])
            player.Press(key);
        player.Run(1);
        // The engine was running when he got off and must still run, as none of the keys pressed
        // on foot may reach the bike.
        Assert.True(ignition.engineOn.Value && !player.Find("GavetaDeManobras", includeInactive: true).IsActive);
        Assert.False(horn.audioSource!.IsPlaying);

        player.Press(KeyMap.GetOff);
        player.Run(0.5f);
        Assert.All(fromTheSaddle, control => Assert.True(player.CanClick(control), control));
        // The same key works again from the saddle, which shows that it was the walking that
        // blocked it before.
        player.Press(KeyMap.Ignition);
        player.Run(1);
        Assert.False(ignition.engineOn.Value);
    }

    [Fact]
    public void The_others_see_a_rider_walk_about_even_if_they_came_later()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var rider = room.Guests[0].Mounted();
        // The bike is moved 50 m from the start so that a walker shown at an outdated place, below
        // Z 49, stands out in the check that follows.
        rider.PutBikeAt(new(new(0, 0.35f, 50), heading: 0));
        room.Run(1);
        rider.Press(KeyMap.GetOff);
        var shown = room.Host.WalkerOf(rider);
        rider.Run(0.4f, () => Assert.False(shown.IsActive && shown.Position.Z < 49, "He is seen where he was before"));
        // The key stays down from here on, so he is still walking when the others are checked and
        // the animation value must show movement.
        rider.Hold(KeyMap.Right);
        room.Run(1);
        // One watcher saw him get off, and the other joined afterwards and can know of it only
        // from the state sent to newcomers.
        Player[] others = [room.Host, room.Join()];
        room.Run(1);

        foreach (var other in others)
        {
            var seen = other.WalkerOf(rider);
            Assert.True(seen.IsActive && !other.Sees<Animator>(rider).SceneObject.IsActive);
            Assert.InRange(Vector3.Distance(seen.Position, rider.WalkerOf(rider).Position), 0, 0.5f);
            Assert.InRange(seen.Require<Animator>().Parameters[0], 1.5f, 2);
            Assert.InRange((other.Sees<PlayerVehicle>(rider).NamePlate!.Children[0].Position - seen.Position).Flat().Length(), 0, 0.1f);
        }

        rider.Press(KeyMap.GetOff);
        room.Run(0.3f);
        // On the others' machines the bike's body must be kinematic, moved by what they receive
        // and not by their own physics.
        Assert.All(others, other => Assert.True(!other.WalkerOf(rider).IsActive && other.Sees<Body>(rider).IsKinematic));

        // Fetched before he leaves, because afterwards there is no rider to look the walker up by.
        var left = room.Host.WalkerOf(rider);
        room.Leave(rider);
        room.RunUntil(() => left.IsDestroyed);
    }
}
