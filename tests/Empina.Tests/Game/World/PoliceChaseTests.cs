/*
 * Sends a car from every police post after a parked player, the chase kind in the default copy of
 * the town and the self-driving kind in the other. One player serves all posts in turn, so each
 * car is destroyed before the next is sent.
 */
using Empina.Content.Police;
using Empina.Content.Town;
using Empina.Content.Town.Plan;

namespace Empina.Tests.Game.World;

public sealed class PoliceChaseTests
{
    const float Caught = 9;

    [Theory]
    [InlineData(false, TownScene.DefaultMap)]
    [InlineData(true, TownScene.OtherMap)]
    public void From_every_post_a_car_reaches_a_player_parked_several_blocks_away(bool isSelfDriving, string copy)
    {
        using var player = new Player(PlayerSetup.Ride).Mounted().Wanted();
        var town = player.Find(copy).Pose;
        foreach (var post in PolicePosts.All)
        {
            // Picks the place whose straight-line distance is closest to 200: 190 beats 215.
            var parking = TownPlan.Shared.Places
                .MinBy(place => MathF.Abs(Vector3.Distance(place.Kerbside.Position, post.Kerbside.Position) - 200))!;
            player.JumpTo(town * parking.Kerbside);
            var unit = player.SendPolice(isSelfDriving ? PoliceCars.SelfDriving : PoliceCars.Chase, town * post.Kerbside);

            player.RunUntil(() => player.DistanceTo(unit) < Caught, seconds: 60, $"the car from {post.Name} is at {parking.Name}");
            player.Do(unit.SceneObject.Destroy);
        }
    }
}
