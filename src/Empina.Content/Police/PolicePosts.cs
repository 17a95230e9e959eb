/*
 * Sets up the police for each copy of the town that it is given. Man makes one parent for them, a
 * single suspect that all the spawners share, and on each map the roads and two spawners, one for
 * each kind of car. All of it is then switched off and handed to a PoliceShift, which stands
 * outside that parent.
 */
using Empina.Content.Town.Plan;
using Empina.Engine.Navigation;
using Empina.Engine.Physics;
using Empina.Game.Common;
using Empina.Game.World.Police;

namespace Empina.Content.Police;

/// <summary>Stations a car of each kind at every police post.</summary>
public static class PolicePosts
{
    public const float HeadStart = 10;

    // The chase car comes out for whoever is in the neighbourhood, the other for whoever rides right past the door.
    const float ChaseRadius = 70, SelfDrivingRadius = 25;

    const float CarLength = 7;

    public static IEnumerable<Place> All => TownPlan.Shared.Places.Where(place => place.Kind == PlaceKind.PolicePost);

    public static void Man(Scene scene, params SceneObject[] maps)
    {
        var police = scene.Add("Policia");
        var pace = new Body { IsKinematic = true };
        var suspect = police.AddChild(new SceneObject("Suspeito") { Tag = Tags.Suspect }).With(pace, new Suspect(pace));
        foreach (var map in maps)
        {
            // Roads and posts are in the plan's coordinates, so the copy takes the map's position
            // and rotation to bring them onto its streets.
            var copy = police.AddChild($"Ruas de {map.Name}", map.Position, map.Rotation).With(new RoadMap(TownPlan.Shared.Roads));
            // The two kinds stand 3.5 to either side of the post's point, one car length apart.
            Station(copy, PoliceCars.Chase, ChaseRadius, along: CarLength / 2);
            Station(copy, PoliceCars.SelfDriving, SelfDrivingRadius, along: -CarLength / 2);
        }

        police.SetActive(false);
        scene.Add("Plantao")
            .Add(new PoliceShift { Police = police, Units = [PoliceCars.Chase, PoliceCars.SelfDriving], HeadStart = HeadStart });

        void Station(SceneObject copy, Template unit, float radius, float along)
        {
            var spawner = copy.AddChild($"Postos de {unit.Name}")
                .Add(new PoliceSpawnManager { enemyPrefab = unit, spawnDistance = radius, player = suspect });
            foreach (var post in All)
                spawner.SceneObject.AddChild(post.Name, post.Kerbside * new Vector3(0, 0.7f, along), post.Kerbside.Rotation);
            // Has to come last, as the points are the children added just above.
            spawner.CollectSpawnPoints();
        }
    }
}
