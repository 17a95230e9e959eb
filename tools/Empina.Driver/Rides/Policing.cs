using Empina.Game.World.Police;

namespace Empina.Driver.Rides;

/// <summary>The police, as a test or a walk meets them.</summary>
public static class Policing
{
    extension(Player player)
    {
        public PoliceUnit[] PoliceUnits => player.Scene.FindAll<PoliceUnit>();

        /// <summary>From the player's person, wherever the vehicle is.</summary>
        public float DistanceTo(Component unit) => Vector3.Distance(unit.SceneObject.Position, player.Find<Suspect>().SceneObject.Position);

        /// <summary>Lets the police work in any game, with the posts shut: cars come only by <see cref="SendPolice"/>.</summary>
        public Player Wanted()
        {
            player.Do(() =>
            {
                foreach (var post in player.Scene.FindAll<PoliceSpawnManager>(includeInactive: true))
                    post.Enabled = false;
                player.Find<PoliceShift>().Police.SetActive(true);
            });
            return player;
        }

        public PoliceUnit SendPolice(Template kind, Pose ground) =>
            player.Read(() => kind.Place(player.Scene, new Pose(Vector3.Up * 0.6f) * ground).Require<PoliceUnit>());
    }
}
