using Empina.Content.Screens;

namespace Empina.Content.Scenes;

/// <summary>The first thing a player sees.</summary>
static class StartScene
{
    public static void Build(Scene scene)
    {
        SceneInterface.Add(scene);
        StartScreen.Add(scene);
    }
}
