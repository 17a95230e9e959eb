/*
 * Plays scenes of the town world and checks how its pieces react to a rider. Most tests put a
 * simulated player on a vehicle, move it by throttle or by a jump, and read the scene afterwards.
 * The day and night test calls its manager directly, and the egg test builds a small stage of two
 * objects. Conditions that take an unknown time are waited for with RunUntil, and effects with a
 * known span are checked after a fixed run.
 */
using Empina.Content.Screens;
using Empina.Content.Town;
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.Interface;
using Empina.Game.World;

namespace Empina.Tests.Game.World;

public sealed class WorldTests
{
    /// <summary>
    /// A lobby's flag outranks the preference and means night just when it is exactly "1": " 1" and
    /// "true" give day although the preference says night. With no lobby, a preference of 1 is
    /// night and 2 is day.
    /// </summary>
    [Theory]
    [InlineData("1", 0, true)]
    [InlineData("0", 1, false)]
    [InlineData(" 1", 1, false)]
    [InlineData("true", 1, false)]
    [InlineData(null, 1, true)]
    [InlineData(null, 2, false)]
    public void The_lobby_chooses_day_or_night_and_without_one_the_preferences_do(string? lobbyFlag, int preference, bool isNight)
    {
        using var player = Player.In(TownScene.Add);
        var time = player.Find<TimeOfDayManager>();
        // Starts from the opposite of the expected result, so that the checks below can't pass on
        // what was there before the second call.
        player.Do(() => time.InitializeTimeOfDay(Lobby(isNight ? "0" : "1")));

        player.Preferences.SetInt(PreferenceKeys.IsNight, preference);
        // A null lobby is what sends the choice to the preference set above.
        player.Do(() => time.InitializeTimeOfDay(lobbyFlag is null ? null : Lobby(lobbyFlag)));

        Assert.Equal(isNight, player.Read(() => TimeOfDayManager.IsNight));
        Assert.Equal(isNight, player.Scene.Atmosphere.Sky.Stars > 0);
        Assert.Equal(isNight, time.directionalLight!.Temperature is not null);
        Assert.Equal(isNight, player.Find("Construcoes").Require<MeshRenderer>().Material.IsEmissive);

        static Dictionary<string, string> Lobby(string flag) => new() { ["IS_NIGHT"] = flag };
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void By_night_a_rider_is_lit_from_above_under_a_street_lamp_and_not_out_in_the_fields(int night, bool isLit)
    {
        using var player = new Player(PlayerSetup.Ride.Remembering(stored => stored.SetInt(PreferenceKeys.IsNight, night))).Mounted();
        var lamp = player.Find(TownScene.DefaultMap).Descendant("LuzDosPostes")!.Require<Light>();
        player.JumpTo(FuelStationTests.Pumps);
        // By night the lamp must be both bright and more than two metres above the bike. By day it
        // is enough that one of the two fails.
        Assert.Equal(isLit, lamp.Intensity > 0.2f && lamp.SceneObject.Position.Y > player.Bike.SceneObject.Position.Y + 2);

        // Far from the lamps the light must be fully out, in the night row as well.
        player.JumpTo(new(TownPlan.Shared.GroundAt(new(-462, 0, 6))));
        Assert.Equal(0, lamp.Intensity);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(Catalogue.Saloon)]
    public void The_passage_carries_a_vehicle_to_the_other_side_and_back_in_its_stride(int vehicle)
    {
        using var player = new Player(PlayerSetup.Ride.Choosing(vehicle)).Mounted();
        var (home, away) = (player.Find(TownScene.DefaultMap), player.Find(TownScene.OtherMap));
        Cross(home, PassageGate.Out, away);
        Cross(away, PassageGate.Back, home);

        // The ring's pose is in a map's own coordinates and serves both maps, so the same pose
        // marks where to enter one and where to come out in the other.
        void Cross(SceneObject from, Pose ring, SceneObject to)
        {
            var bike = player.Vehicle;
            // The way in starts 40 m behind the ring, along its own axis, and ends at its centre,
            // so holding the throttle is enough to ride through.
            new RoadRider(player, [from.ToWorld(ring * (Vector3.Back * 40)), from.ToWorld(ring.Position)]).GoToStart();
            player.Hold(KeyMap.Throttle);
            // Measured in the far map's coordinates, so the wait ends when the vehicle has come
            // out there, not when it nears the ring on this side.
            player.RunUntil(() => Vector3.Distance(to.ToLocal(bike.SceneObject.Position), ring.Position) < 3);
            float speed = bike.rb.Speed;
            player.Run(1);

            // In the ring's own frame X is the drift to the side and Z the way travelled beyond
            // it.
            var beyondTheRing = ring.Inverse() * to.ToLocal(bike.SceneObject.Position);
            Assert.InRange(beyondTheRing.X, -0.5f, 0.5f);
            // The wait may end up to 3 m short of the ring, hence the 3 taken off: a vehicle that
            // came out at 15 m/s must be more than 12 m beyond it a second later.
            Assert.True(speed > 12 && beyondTheRing.Z > speed - 3, $"At {speed} m/s it got {beyondTheRing.Z} m in a second");
            Assert.True(player.Vehicle.Enabled, "The passage threw the rider");
            // The flag is true after the way out and false again after the way back.
            Assert.Equal(to == away, bike.SceneObject.Require<PlayerController>().mapNovo);
        }
    }

    /// <summary>
    /// Only the visitor with the player's tag raises the two counters, and only while nothing is
    /// stored for egg "a". With 1 or 7 stored the egg is gone after a second and the counters stay
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(0, Tags.Player, 1, false)]
    [InlineData(0, "", 0, true)]
    [InlineData(1, Tags.Player, 0, false)]
    [InlineData(7, Tags.Player, 0, false)]
    public void An_egg_counts_once_and_only_for_the_local_player(int stored, string visitor, int counted, bool isStillThere)
    {
        using var player = new Player(PlayerSetup.Stage(scene =>
        {
            // The egg is a trigger at the origin, and the visitor starts two units above it with a
            // body, so that it drops through within the second that is run.
            scene.Add("Ovo").With(new SphereCollider { IsTrigger = true }, new EasterEggCollector { eggID = "a" });
            scene.Add("Visita", Vector3.Up * 2).With(new Body(), new SphereCollider()).Tag = visitor;
        }).Remembering(preferences => preferences.SetInt("Egg_a", stored)));
        player.Run(1);

        Assert.Equal((counted, counted), (player.Preferences.GetInt("EasterEggs"), player.Preferences.GetInt("EasterEggsColetados")));
        Assert.Equal(isStillThere, player.Scene.Find("Ovo") is not null);
    }

    [Fact]
    public void A_cone_is_silent_until_it_has_been_knocked_over_and_comes_to_rest()
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        var cone = player.Find<ObjectSound>();
        Assert.False(cone.objectAudioSource.IsPlaying);

        var spot = cone.SceneObject.Position;
        // Both ends of the way share the cone's Z, so the ride goes straight through the cone.
        new RoadRider(player, [spot + Vector3.Left * 10, Yard.RampPark.Centre with { Z = spot.Z }]).GoToStart();
        player.Hold(KeyMap.Throttle);
        player.RunUntil(() => !cone.isObjectStopped);
        // Let go at the first movement, since the sound is due once the cone lies still. That may
        // take a while, hence the longer wait.
        player.Release(KeyMap.Throttle);
        player.RunUntil(() => cone.objectAudioSource.IsPlaying, seconds: 20);
    }
}
