using Empina.Content.Screens;
using Empina.Content.Screens.Ads;

namespace Empina.Content.Scenes;

/// <summary>The first thing a player sees.</summary>
static class StartScene
{
    public static void Build(Scene scene)
    {
        SceneInterface.Add(scene);
        StartScreen.Add(scene);
        AdScreens.AddHub(scene);
    }
}
