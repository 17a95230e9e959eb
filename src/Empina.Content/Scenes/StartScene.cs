namespace Empina.Content.Scenes;

/// <summary>The first thing a player sees.</summary>
static class StartScene
{
    public static void Build(Scene scene)
    {
    }
}
