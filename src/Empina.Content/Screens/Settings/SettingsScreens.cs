using Empina.Engine.Ui;
using Empina.Game.Interface.Options;
using Empina.Game.Interface.Panels;
using Empina.Game.Interface.Settings;
using Empina.Game.Vehicles.Wheelie;

namespace Empina.Content.Screens.Settings;

/// <summary>What each scene has of the settings. A scene's cameras and its post-processing volume come first.</summary>
static class SettingsScreens
{
    /// <summary>The start screen has no panel, but it has clicks.</summary>
    public static void AddToStart(Scene scene) => scene.Add("Preferencias").With(new StoredVolumes(), new UpdateSettings());

    public static void Add(Scene scene, MainMenu menu)
    {
        var quickOptions = menu.AddPage(QuickOptionsPage.Make(scene, isRiding: false));
        var settings = new SettingsPage(scene, quickOptions, difficulty: null, editLayout: null);
        menu.AddPage(settings.Canvas);
        menu.Offer(MenuEntry.Ajustes, settings.Open);
    }

    public static void Add(Scene scene, Hud hud)
    {
        var quickOptions = QuickOptionsPage.Make(scene, isRiding: true);
        var editor = LayoutEditor.Add(scene, hud);
        var settings = new SettingsPage(scene, quickOptions, hud.Controller.nivelController?.Get<NivelController>(), editor.EnterEditMode);
        foreach (var page in (Canvas[])[settings.Canvas, quickOptions])
            scene.Add(page.With(new Curtain(Depth.Page)));
        hud.Offer(HudButton.Settings, settings.Open);
    }
}
