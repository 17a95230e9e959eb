/*
 * Puts on the ride's screen what playing with others needs: the player list, the microphone
 * question, the lost line notice, the chat and the waiting screen. Add makes the shared components
 * first, since the dialogs and notices write their labels into them, and then attaches them to one
 * object, "Companhia". Buttons call straight into those components or into RelaySession. The
 * session in turn is given the device name, the list's button and the waiting screen.
 */
using Empina.Engine.Ui;
using Empina.Game.Interface;
using Empina.Game.Session;
using Empina.Game.Session.Chat;
using Empina.Game.Session.Players;
using Empina.Game.Session.Voice;
using static Empina.Content.Screens.Kit;
using Console = Empina.Game.Session.Chat.Console;

namespace Empina.Content.Screens.Online;

/// <summary>What a room adds to the ride's screen.</summary>
static class SessionScreens
{
    /// <summary>What this game's rooms say that they are hosted on.</summary>
    public const string Device = "PC";

    static readonly Template PlayerRow = new("Piloto", BuildPlayerRow);

    static readonly Template ChatLine = new("Fala", () =>
        Column(Prose("").FontSize(15)).Padded(10, 5).On(Theme.Tile, Theme.Smoke).With(new TextBox()).SceneObject);

    public static void Add(Scene scene, Hud hud, RelaySession session)
    {
        // PlayerList below must get these same two objects, because it fills their fields with the
        // dialog's widgets and they are the ones attached to the scene.
        var (list, microphone) = (new PlayerPanelManager { PlayerPanelPrefab = PlayerRow }, VoiceScreens.AddTo(scene, hud));
        var (watch, lineDown) = LineDown();
        // The offset adds up the screen's edge, the height of the readouts and 20 more, which
        // keeps the notice below a readout of that height at the top.
        scene.Add(Layer("SemConexao", Depth.Popup, lineDown.At(Anchor.Top, 0, -Hud.Edge - Hud.ReadoutHeight - 20)));
        // LineWatch does its work from this object, and ShownWhile asks its IsDown to decide on
        // the notice. Both sit here and not on the notice, which starts hidden.
        scene.Add("Companhia").With(list, microphone, new ShowNames(), watch, new ShownWhile(lineDown.SceneObject, () => watch.IsDown));
        hud.Feed.Holding(Chat());

        session.device = Device;
        // The list is built here, and its Show becomes the action of the HUD's button. The session
        // keeps the object of that button, not of the dialog.
        session.PlayerListBtn = hud.Offer(HudButton.Players, scene.Add(PlayerList(list, microphone)).Show).SceneObject;
        session.loadingScreen = scene.Add(Connecting(session)).SceneObject;
    }

    /// <summary>
    /// Fills list.ServerName, list.Code, list.ScrollContent and microphone.answerSwitch on the way,
    /// so it must run before those components have anything to write to.
    /// </summary>
    static Canvas PlayerList(PlayerPanelManager list, MicrophoneQuestion microphone)
    {
        var dialog = Dialog("ListaDeJogadores", "Pilotos na sala",
            Row(
                Column(Caption("Sala"), list.ServerName = Text("", Theme.Strong).FontSize(24).Cuttable()).Spaced(0).Growing(),
                Column(Caption("Código"), list.Code = Heading("").FontSize(24)).Spaced(0),
                Chip("CopiarCodigo", "Copiar", list.CopyToClipboard, "copy")).Spaced(18),
            Scrolling(Column().Spaced(6).Keep(out var rows)).Growing(0).Tall(270),
            Labelled("Usar o meu microfone", microphone.answerSwitch = Switch("UsarMicrofone", microphone.Answer)),
            Actions(PlainButton("FecharLista", "Voltar ao rolê").OnKey(KeyMap.Players).Closing()));
        // Rows belong in the column inside the scroller, so that is what the list gets.
        list.ScrollContent = rows.SceneObject;
        return dialog;

        static Label Caption(string text) => Text(text, Theme.Tag).Colored(Theme.Dust);
    }

    /// <summary>While the room is not heard from, the world stands still: this says why, over whatever else is open.</summary>
    static (LineWatch, StackLayout) LineDown()
    {
        // The watch is made here but attached by the caller. It holds the label inside the notice,
        // so the two must be used as the pair that is returned.
        var watch = new LineWatch();
        var notice = Badge(Row(Symbol("tower-broadcast", 18).Colored(Theme.Sun), watch.text = Text("", Theme.Strong)).Spaced(10))
            .Named("SemConexao").Hidden();
        notice.Background.Color = Theme.Ink;
        return (watch, notice);
    }

    static SceneObject BuildPlayerRow()
    {
        // A new PlayerPanel for each call ties the kick button to its own row.
        var row = new PlayerPanel();
        var look = ListRow(
            Symbol("motorcycle", 20).Colored(Theme.Dust),
            row.nameText = Text("", Theme.Strong).Cuttable().Growing(),
            Text("Você", Theme.Tag).Colored(Theme.Sky).Keep(out var own),
            Symbol("crown", 18).Colored(Theme.Sun).Keep(out var host),
            Chip("Expulsar", "Expulsar", row.KickPlayer, "user-slash").Tall(34).Keep(out var kick)).Tall(48);
        // The two marks and the kick button are built visible and handed to the PlayerPanel as
        // objects, so a change of who sees them belongs there.
        kick.Background.Color = Theme.Alarm;
        (row.ownMark, row.hostMark, row.kickButton) = (own.SceneObject, host.SceneObject, kick.SceneObject);
        return look.With(row).SceneObject;
    }

    // Nothing in the game sends a line, so the button and the field stay hidden.
    static StackLayout Chat()
    {
        // The console is attached to the outer column, which is not hidden itself; the three
        // widgets inside it are.
        var console = new Console { TextBoxPrefab = ChatLine };
        return Column(
            Scrolling(Column().Spaced(4)).Sized(300, 140).Hidden(),
            Chip("Enviar", "Enviar", console.MessageSend).Hidden(),
            Field("Mensagem").Hidden()).Named("Chat").With(console);
    }

    /// <summary>
    /// Starts hidden, and the session holds it as loadingScreen. Giving up calls LeaveGame, the
    /// same way out as the leave question in RideScreens.
    /// </summary>
    static Canvas Connecting(RelaySession session) => Layer("Conectando", Depth.Loading,
        Sundown.Poster(),
        Logo.At(520).At(Anchor.Top, -320, -50),
        Row(
            Symbol("tower-broadcast", 26).Colored(Theme.Sun),
            Text("Chegando na sala...", Theme.Loud).FontSize(24).Growing(),
            PlainButton("Desistir", "Desistir", session.LeaveGame, "xmark"))
            .Spaced(16).At(Anchor.Bottom).Sized(1000, Sundown.RoadHeight)).Hidden();
}
