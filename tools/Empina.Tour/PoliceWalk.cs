/*
 * Follows one police car from its arrival to its explosion, with the rider hosting a room of his
 * own. The stages share that car and build on each other: Flee brings it to a stop near the rider,
 * MeetTheOfficer needs it there, Crash drops it on its roof, and Burn waits for the fire that
 * comes of it. At the end a second player joins, and the police have to be gone.
 */
using Empina.Content.Police;
using Empina.Content.Town.Plan;
using Empina.Engine.Input;
using Empina.Engine.Physics;
using Empina.Game.World.Police;

namespace Empina.Tour;

/// <summary>A host alone in his room dawdles, is caught and shot at, flees round a corner, and sees a police car meet its end.</summary>
public sealed class PoliceWalk : Walk
{
    protected override void Play()
    {
        using var games = new OnlineGames(Start);
        var player = games.Host(PlayerSetup.Ride).Mounted();
        // One second more than the head start that the rider is given.
        player.RunUntil(() => player.PoliceUnits.Length > 0, PolicePosts.HeadStart + 1);
        player.Click("RecusarMicrofone");
        var chaser = player.Find<PoliceChaseVehicleAI>();
        player.RunUntil(() => player.DistanceTo(chaser) < 20, seconds: 20);
        player.Run(0.5f);
        Picture(player, "they-come");

        Flee(player, chaser);

        // It would ram the rider out of the pictures.
        player.Do(player.Find<SelfDrivingUnit>().SceneObject.Destroy);
        MeetTheOfficer(player, chaser);
        Crash(player, chaser);
        Burn(player, chaser);

        games.Join(player, PlayerSetup.Ride);
        Expect(player.PoliceUnits.Length == 0);
    }

    void Flee(Player player, PoliceUnit chaser)
    {
        var rider = new RoadRider(player, TownPlan.Shared.Roads.Route(new(-205, 0, 0), new(-180, 0, -90))!);
        rider.GoToStart();
        // The route starts at z = 0 and leads to z = -90, so both being below zero means that
        // rider and car have turned the corner.
        RideUntil(() => player.Vehicle.SceneObject.Position.Z < -4 && chaser.SceneObject.Position.Z < -6);
        CloseUp(player, "round-the-corner", from: new(1.5f, 1.6f, 4), at: new(0, 0.6f, -6));
        RideUntil(() => rider.HasArrived);
        // Steer leaves keys down, and the bike would ride on after the last call.
        player.Release(Key.W, Key.A, Key.D);
        player.Stop();
        player.RunUntil(() => player.DistanceTo(chaser) < 8, seconds: 20);
        player.Run(1);
        CloseUp(player, "caught", from: new(-2.5f, 1.3f, 5), at: new(0, 0.6f, -4));

        // Steers inside the condition, so the keys are corrected whenever RunUntil tests it; gives
        // up after 40 seconds.
        void RideUntil(Func<bool> condition) => player.RunUntil(() =>
        {
            rider.Steer(speed: 9);
            return condition();
        }, seconds: 40);
    }

    void MeetTheOfficer(Player player, PoliceUnit chaser)
    {
        var (car, officer) = (chaser.SceneObject, chaser.SceneObject.GetInChildren<PoliceOfficerAIController>()!);
        player.RunUntil(() => officer.stateBlend > 0.95f);
        CloseUp(player, car, "officer-aims", from: new(-2.4f, 1.1f, 2), at: new(-0.7f, 0.8f, 0));
        CloseUp(player, car, "officer-from-the-side", from: new(-2.6f, 0.9f, -0.3f), at: new(-0.7f, 0.8f, 0));
        // Matches a bullet still in flight; none at all, or one that has hit, keeps the wait
        // going.
        player.RunUntil(() => player.Scene.Find<RubberBullet>() is { HasHit: false });
        player.Frame();
        CloseUp(player, car, "officer-fires", from: new(-3.5f, 1.2f, 3), at: new(-0.7f, 0.7f, 1));

        // With a reach of zero the rider is out of range from any distance, and the officer goes
        // back to driving.
        player.Do(() => officer.shootDistance = 0);
        player.Run(1.5f);
        CloseUp(player, car, "officer-drives", from: new(-2.4f, 1.1f, 1.2f), at: new(-0.4f, 0.7f, 0));
    }

    void Crash(Player player, PoliceUnit chaser)
    {
        var (car, sparks) = (chaser.SceneObject, chaser.SceneObject.Require<ImpactParticles>().highImpact!);
        player.Do(() =>
        {
            // Five metres up and six ahead of the bike, rolled by 175 degrees, so the car comes
            // down almost upside down in view of the rider.
            car.Pose = player.Vehicle.SceneObject.Pose * new Pose(new(-2.6f, 5, 6), Rotations.Euler(8, 60, 175));
            car.Require<Body>().Launch(Vector3.Zero);
            // Cleared so that the wait below ends with sparks of this fall and not with some left
            // from an earlier knock.
            sparks.Stop(clear: true);
        });
        player.RunUntil(() => sparks.IsPlaying);
        player.Run(0.15f);
        Picture(player, "sparks");
    }

    void Burn(Player player, PoliceUnit chaser)
    {
        player.RunUntil(() => chaser.PreFireParticle!.IsActive);
        player.Run(1.7f);
        Picture(player, "fire");
        player.RunUntil(() => chaser.IsDestroyed);
        player.Run(0.25f);
        Picture(player, "explosion");
    }
}
