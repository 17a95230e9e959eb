/*
 * Builds the ranking page and the profile dialog and connects each to the component that fills it.
 * Both components are created before any widget, because buttons call their methods and labels are
 * stored in their fields during construction. The ranking gets its row template, its page and the
 * place for its rows; the profile gets its dialog and three labels. Add returns the profile so
 * that the name badge in the top bar can open it as well.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Session.Backend;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Online;

/// <summary>The top 100, and the player's own place.</summary>
static class RankingScreens
{
    /// <summary>
    /// Stands above RankingRow because static fields are set in textual order and BuildRow reads
    /// these colours.
    /// </summary>
    static readonly Color Silver = Color.Hex(0xBFD4E6), Bronze = Color.Hex(0xE8934F);
    static readonly Template RankingRow = new("Posicao", BuildRow);

    public static GerenciadorPerfil Add(Scene scene, MainMenu menu)
    {
        var (ranking, profile) = (new GerenciadorRanking { prefabMoldeJogador = RankingRow }, new GerenciadorPerfil());
        scene.Add("Recordes").With(ranking, profile);

        // The list's place is written straight into the component through an out argument, which
        // requires localDaLista to stay a field.
        ranking.painelRanking = menu.AddPage(Page("PainelRanking", "Reis do grau",
            Row(
                Text("Os 100 melhores graus. Vale o recorde de cada piloto, sozinho ou online.").Colored(Theme.Dust).Growing(),
                Chip("MeuPerfil", "Meu perfil", profile.AbrirPerfil, "user")).Padded(new Padding(4, 0, 16, 0)),
            RoomBrowser.ListOr("trophy", "Ninguém por aqui ainda", "Segure um grau e seja o primeiro.", out ranking.localDaLista))
            .Holding(OnlineMenu.InCorner(OnlineMenu.OfflineBadge()))).SceneObject;
        // The page is already added, so the entry gets the component's own method in place of the
        // page's Show.
        menu.Offer(MenuEntry.Ranking, ranking.AbrirRanking);

        // Added to the scene directly and not through AddPage, so it is not among the pages that
        // take the first page's place.
        profile.painelPerfil = scene.Add(Dialog("PainelPerfil", "Meu perfil",
            Fact("user", Theme.Sky, "Piloto: —", out profile.textoNick),
            Fact("fire", Theme.Flame, "Recorde: —", out profile.textoPontos),
            Fact("trophy", Theme.Sun, "Ranking: —", out profile.textoRanking),
            Actions(
                OnlineMenu.OfflineBadge(),
                PrimaryButton("FecharPerfil", "Voltar", profile.FecharPerfil).OnKey(Key.Enter)))).SceneObject;
        return profile;
    }

    /// <summary>
    /// The label goes into the row and out to the caller, which keeps it to replace the dash later.
    /// </summary>
    static StackLayout Fact(string icon, Color color, string unknown, out Label text) =>
        ListRow(Symbol(icon).Colored(color), text = Text(unknown, Theme.Strong).FontSize(21).Cuttable().Growing());

    static SceneObject BuildRow()
    {
        // Its three labels are assigned while the row is laid out, before the component is
        // attached to that row.
        var item = new ItemRanking { podiumColors = [Theme.Sun, Silver, Bronze] };
        return ListRow(
            item.textoPosicao = Text("", Theme.Loud with { Size = 24, IsCapitals = false }).Colored(Theme.Dust).Wide(76),
            item.textoNome = Text("", Theme.Strong).FontSize(20).Cuttable().Growing(),
            item.textoPontos = Text("", Theme.Loud).FontSize(21)).Padded(22, 0).Tall(48).With(item).SceneObject;
    }
}
