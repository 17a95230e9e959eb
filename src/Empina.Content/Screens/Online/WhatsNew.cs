using Empina.Engine.Ui;
using Empina.Game.Session.Startup;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Online;

/// <summary>This version's news in one line under the top bar, where it stands in nobody's way.</summary>
static class WhatsNew
{
    public static void Add(Scene scene, MainMenu menu)
    {
        var news = Badge(
            Text("Novo", Theme.Tag).Colored(Theme.Sun),
            Text("Salas online com voz para até 16 pilotos").FontSize(15),
            Symbol("xmark", 13).Colored(Theme.Dust));
        menu.FirstPage.Holding(Pressable("NovidadesOnline", news, news.Hide).At(Anchor.TopRight, -Theme.Margin, -76).Hidden());
        scene.Add("WhatsNew").Add(new WhatsNewConfig { NovidadesBackgrounds = [news.SceneObject] });
    }
}
