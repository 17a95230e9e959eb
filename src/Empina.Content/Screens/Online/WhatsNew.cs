using Empina.Game.Session.Startup;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Online;

/// <summary>This version's news in one line in the corner, where it stands in nobody's way.</summary>
static class WhatsNew
{
    public static void Add(Scene scene, MainMenu menu)
    {
        var news = Badge(
            Text("Novo", Theme.Tag).Colored(Theme.Sun),
            Text("Salas com voz para até 16 pilotos").FontSize(15),
            Symbol("xmark", 13).Colored(Theme.Dust));
        menu.Corner.Holding(Pressable("NovidadesOnline", news, news.Hide).Hidden());
        scene.Add("WhatsNew").Add(new WhatsNewConfig { NovidadesBackgrounds = [news.SceneObject] });
    }
}
