using Empina.Content.Scenes;
using Empina.Content.Screens;
using Empina.Engine.Graphics;
using Empina.Game.Common;
using Empina.Game.Session;

namespace Empina.Driver.Setups;

/// <summary>Games that begin on the bike, as if the menu had asked for a ride alone.</summary>
public static class RideSetups
{
    extension(PlayerSetup)
    {
        /// <summary>The real riding world.</summary>
        public static PlayerSetup Ride => new PlayerSetup { FirstScene = SceneNumbers.World }.Asking(SessionMode.LocalHost);

        /// <summary>
        /// A riding world made for the occasion, between an empty start and an empty menu. It gets a session that spawns one of
        /// <paramref name="vehicles"/> and, unless it has its own, the ride's cameras, its HUD and a spawn point at the origin.
        /// </summary>
        public static PlayerSetup RideOn(Action<Scene> build, params Template[] vehicles)
        {
            return PlayerSetup.Ride with { Scenes = [new("Start", _ => { }), new("Menu", _ => { }), new("Stage", BuildWithSession)] };

            void BuildWithSession(Scene scene)
            {
                SessionObjects.Add(scene, vehicles);
                build(scene);
                if (scene.Find<Camera>(includeInactive: true) is null)
                    RideCameras.Add(scene);
                if (scene.FindTagged(Tags.UIController, includeInactive: true) is null)
                    RideScreens.Add(scene);
                if (scene.FindTagged(Tags.Spawner, includeInactive: true) is null)
                    scene.Add("Spawner").Tag = Tags.Spawner;
            }
        }
    }
}
