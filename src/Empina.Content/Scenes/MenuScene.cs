using Empina.Content.Screens;
using Empina.Content.Screens.Online;

namespace Empina.Content.Scenes;

/// <summary>The main menu and its garage.</summary>
static class MenuScene
{
    public static void Build(Scene scene)
    {
        SceneInterface.Add(scene);
        var menu = new MainMenu(scene);
        MenuExtras.Add(scene, menu);
        OnlineMenu.Add(scene, menu);
        SkinScreen.Add(menu);
    }
}
