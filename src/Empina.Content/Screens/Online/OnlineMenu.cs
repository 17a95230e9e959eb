/*
 * Assembles the online side of the menu and connects its services to the widgets they write to.
 * Add creates the backend and the room manager first, because the nickname form, the room browser
 * and the badges all take them as arguments. It then offers the online page, adds the ranking and
 * profile screens, and fills the top bar. OfflineBadge makes a new badge with its own connection
 * check at each call, so it can stand in several places at once.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Session.Backend;
using Empina.Game.Session.Rooms;
using Empina.Game.Session.Startup;
using Empina.Game.Session.Voice;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Online;

/// <summary>
/// Everything online in the menu. The questions that start-up raises, for a nickname and for the microphone, lie inside the online page:
/// whoever only wants to ride is never stopped by them.
/// </summary>
static class OnlineMenu
{
    public static void Add(Scene scene, MainMenu menu)
    {
        // Kept in a variable because the same instance is a component in the scene and an argument
        // to the room browser.
        var microphone = new MicrophoneQuestion();
        scene.Add("Servicos").With(new Initialize(), new PermissaoMicrofoneMenu(), microphone);
        scene.Add("ModoDeJogo").Add(new ArtificialOfflineDetector());
        var backend = scene.Add("BackendManager").Add(new BackendManager());
        // Reports progress on the loading panel that offline play uses too.
        var rooms = scene.Add("MultiplayerManager").Add(new MultiplayerManager
        {
            painelDeLoading = menu.Loading.Panel,
            barraDeProgresso = menu.Loading.Bar,
            textoProgresso = menu.Loading.Percentage,
        });

        var page = Page("PaginaOnline", "Jogar online", NicknameForm(backend, rooms), RoomBrowser.Of(scene, rooms, microphone));
        var entry = menu.Offer(MenuEntry.Online, page.Holding(InCorner(OfflineBadge())).With(new NicknameGate(rooms)));
        // Offer has already wired the page's Show, so a click opens the page first and then runs
        // this.
        entry.Wired += rooms.BotaoJogarOnline;
        entry.SceneObject.Tag = Tags.OnlineButton;

        // Must come before the top bar, whose name badge opens this profile.
        var profile = RankingScreens.Add(scene, menu);
        menu.TopBar.Holding(OfflineBadge(), NameBadge(backend, profile));
        WhatsNew.Add(scene, menu);
        RoomDialogs.AddNotices(scene, rooms);
    }

    /// <summary>Checks the connection for as long as its page is open, and shows only while there is none.</summary>
    public static StackLayout OfflineBadge() =>
        Row(Badge(Symbol("plug-circle-xmark", 17).Colored(Theme.Flame), Text("Sem conexão", Theme.Tag)).Hidden().Keep(out var badge))
            .With(new CheckForInternetConnection { NetworkWarning = badge.SceneObject });

    /// <summary>Opposite a page's title.</summary>
    public static StackLayout InCorner(Widget widget) => Row(widget).Aligned(Align.Center, Align.End).At(Anchor.Top, 0, -33).Wide(976);

    /// <summary>
    /// Besides making the button, this gives the backend the label for the player's name, so the
    /// backend has no such label until the badge is built.
    /// </summary>
    static Button NameBadge(BackendManager backend, GerenciadorPerfil profile) => Pressable("Perfil",
        Badge(
            Symbol("user", 16).Colored(Theme.Sky),
            backend.textoNomeDoJogador = Text("Visitante", Theme.Strong).Named(BackendManager.NameTextName)),
        profile.AbrirPerfil);

    /// <summary>
    /// Builds the nickname question and shares its parts: the login component handles the input,
    /// while the backend and the room manager hold the panel too. It starts hidden, and nothing
    /// here shows it.
    /// </summary>
    static Box NicknameForm(BackendManager backend, MultiplayerManager rooms)
    {
        // Created before the form, since the field and the message label are stored in it as the
        // card is laid out.
        var login = new TelaDeLogin { gerenciadorBackend = backend };
        var form = Group(BackendManager.NicknamePanelName, Card(
            Row(Symbol("id-card", 26).Colored(Theme.Sun), Heading("Como te chamam na rua?").FontSize(24)).Spaced(14),
            Prose("Seu nick aparece em cima da sua moto e no ranking. É só seu: ninguém mais pode usar."),
            login.campoDeNick = Field("CampoNick", "De 3 a 15 letras", limit: 24).Sized(0, 52),
            login.textoErroNick = Text("", Theme.Strong).Named(BackendManager.MessageTextName).Colored(Theme.Flame).Tall(24),
            Actions(PrimaryButton("ConfirmarNick", "Confirmar", login.BotaoConfirmarNick, "check")))
            .Padded(30, 26).At(Anchor.Center, 0, 30).Wide(560));

        login.campoDeNick.TakesFocusWhenShown = true;
        // Submitting the field takes the same path as the confirm button; the submitted text is
        // ignored here.
        login.campoDeNick.Submitted += _ => login.BotaoConfirmarNick();
        // One label serves both, so a message from either the login or the backend appears under
        // the field.
        backend.textoErroNick = login.textoErroNick;
        rooms.painelDeNick = backend.painelDeNick = form.SceneObject;
        // The login component sits on the form itself, so it is switched off along with it.
        return form.Growing().With(login).Hidden();
    }
}
