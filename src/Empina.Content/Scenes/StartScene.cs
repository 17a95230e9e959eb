/*
 * Builds the opening scene in order: shared interface, settings, start screen, and the ad hub that
 * later scenes' hubs yield to.
 */
using Empina.Content.Screens;
using Empina.Content.Screens.Ads;
using Empina.Content.Screens.Settings;

namespace Empina.Content.Scenes;

/// <summary>The first thing a player sees.</summary>
static class StartScene
{
    public static void Build(Scene scene)
    {
        SceneInterface.Add(scene);
        SettingsScreens.AddToStart(scene);
        StartScreen.Add(scene);
        AdScreens.AddHub(scene);
    }
}
