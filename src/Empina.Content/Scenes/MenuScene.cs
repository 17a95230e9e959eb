/*
 * Builds the menu scene: the backdrop and the shared interface first, then the MainMenu, which
 * every later screen is given to attach itself to.
 */
using Empina.Content.Garage;
using Empina.Content.Screens;
using Empina.Content.Screens.Ads;
using Empina.Content.Screens.Online;
using Empina.Content.Screens.Settings;
using Empina.Content.Town;

namespace Empina.Content.Scenes;

/// <summary>The main menu and its garage.</summary>
static class MenuScene
{
    public static void Build(Scene scene)
    {
        // Kept for the garage, the one screen that takes the backdrop too.
        var backdrop = MenuBackdrop.Add(scene);
        SceneInterface.Add(scene);
        var menu = new MainMenu(scene);
        MenuExtras.Add(scene, menu);
        OnlineMenu.Add(scene, menu);
        SettingsScreens.Add(scene, menu);
        GarageScreen.Add(scene, menu, backdrop);
        SkinScreen.Add(menu);
        WalletScreen.Add(scene, menu);
        AdScreens.AddToMenu(scene, menu);
    }
}
