/*
 * Builds the page of open rooms and hands its widgets to MultiplayerManager, which the page's
 * buttons call back into. Of adds the two dialogs of RoomDialogs, then builds the panel, setting
 * the manager's fields as the widgets come into being. The manager also gets the row template,
 * whose builder is BuildRow, and the object that holds the rows. A row carries its own
 * ServerPanelManager, wired to the row's labels and icons.
 */
using Empina.Engine.Ui;
using Empina.Game.Interface;
using Empina.Game.Session.Rooms;
using Empina.Game.Session.Voice;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Online;

/// <summary>The list of rooms, and the ways into one.</summary>
static class RoomBrowser
{
    // A row's colour multiplies this, so that the pure red of a room of another version comes out as a deep one.
    const float RowShade = 0.45f;

    static readonly Template RoomRow = new("Sala", BuildRow);

    /// <summary>
    /// The panel comes back hidden. Its object also goes to rooms.painelDeServidores, so the
    /// manager holds the same panel that the caller places on a screen.
    /// </summary>
    public static StackLayout Of(Scene scene, MultiplayerManager rooms, MicrophoneQuestion microphone)
    {
        // The dialogs come before the panel, as two of its buttons need their Show. Building them
        // also fills the manager's fields for a new room and for a code.
        var (hostForm, codeForm) = (scene.Add(RoomDialogs.HostForm(rooms)), scene.Add(RoomDialogs.CodeForm(rooms)));
        var panel = Column(
            Row(
                Field("Busca", "Buscar sala pelo nome", limit: 11).Wide(300).Keep(out var search),
                IconButton("Atualizar", "rotate", rooms.Refresh).Tall(44),
                rooms.textoTotalSalas = Text("", Theme.Tag).Colored(Theme.Dust),
                rooms.textoTotalJogadores = Text("", Theme.Tag).Colored(Theme.Dust),
                rooms.textoExibirMeuNick = Text("", Theme.Strong).Cuttable().Aligned(Align.End).Growing(),
                IconButton("TrocarNick", "pen", () => rooms.painelDeNick.SetActive(true)).Sized(48, 38)).Spaced(16),
            ListOr("motorcycle", "Nenhuma sala aberta", "Crie a sua e chame a galera.", out rooms.ContentParent),
            VoiceScreens.Banner(microphone),
            Row(
                PlainButton("CriarSala", "Criar sala", hostForm.Show, "plus"),
                PlainButton("UsarCodigo", "Tenho um código", codeForm.Show, "key"),
                Spacer(),
                rooms.botaoJoinPrincipal = PrimaryButton("Entrar", "Entrar na sala", icon: "right-to-bracket"))
                .Spaced(16).Padded(new Padding(4, 4, 10, 6)));

        // The submitted text is dropped here, for the manager holds the field's own display as
        // SearchBar. Submitting therefore does just what the refresh button does.
        search.Submitted += _ => rooms.Refresh();
        (rooms.SearchBar, rooms.ServerPanelPrefab, rooms.painelDeServidores) = (search.Display, RoomRow, panel.SceneObject);
        (rooms.corNormalSala, rooms.corSalaSelecionada) = (Color.Hex(0x382C43) * (1 / RowShade), Color.Hex(0x14683F) * (1 / RowShade));
        (rooms.corBotaoJoinAtivado, rooms.corBotaoJoinDesativado) = (Theme.Sun, Theme.Dust);
        // The manager gets the button's background itself, set to white, beside the two colours
        // for a join button that is on or off.
        rooms.imagemBotaoJoinPrincipal = rooms.botaoJoinPrincipal.Background.Colored(Color.White);
        return panel.Named("PainelServidores").Spaced(14).Growing().Hidden();
    }

    /// <summary>A scrolling list, with words in its place while it has no rows.</summary>
    public static Box ListOr(string icon, string headline, string advice, out SceneObject rows)
    {
        var notice = Column(
            Symbol(icon, 54).Colored(Theme.Kerb * 1.5f),
            Text(headline, Theme.Loud).FontSize(22),
            Text(advice).Colored(Theme.Dust));
        // The scroller and the notice share one box: the scroller fills it and the notice sits at
        // its centre.
        var list = Group("Lista",
            Scrolling(Column().Spaced(6).Keep(out var content)).Filling(),
            notice.Aligned(Align.Center).At(Anchor.Center));
        // This is the column inside the scroller, not the scroller. Rows must go into it, as
        // EmptyListNotice is given this same object to watch.
        rows = content.SceneObject;
        return list.Growing().With(new EmptyListNotice(rows, notice.SceneObject));
    }

    static SceneObject BuildRow()
    {
        // The desktop entry uses SessionScreens.Device, the same constant that is given to the
        // session as its device, so that changing the word there keeps the two in step.
        var room = new ServerPanelManager
        {
            PlataformList = [new("Android", Icon.Named("mobile-screen")), new(SessionScreens.Device, Icon.Named("desktop"))],
            TimeOfDayIcons = [new("0", Icon.Named("cloud-sun")), new("1", Icon.Named("moon"))],
            Indicators = [new(0, 1, Dot(Theme.Leaf)), new(0.7f, 1, Dot(Theme.Sun)), new(1, 1, Dot(Theme.Alarm))],
        };
        var row = RowButton("Sala", onClick: null,
            room.DayNightIcon = Symbol("cloud-sun").Colored(Theme.Sun),
            room.ServerName = Text("", Theme.Strong).FontSize(20).Cuttable().Growing(),
            room.iconCadeado = Symbol("lock", 18).Colored(Theme.Sun),
            room.Version = Text("").FontSize(15).Colored(Theme.Dust).Cuttable().Centered().Wide(90),
            room.Plataform = Symbol("question", 18).Colored(Theme.Dust),
            room.PlayerCount = Text("", Theme.Strong).Aligned(Align.End).Wide(76),
            room.Indicator = Figure(Dot(Theme.Dust), 14, 14));
        // White at 0.45 is the other half of the sum in Of, where the two row colours are
        // multiplied by 1 / 0.45, about 2.22. Since 0.45 × 2.22 is 1, 0x382C43 shows as written,
        // while a colour that was not divided first comes out darker.
        row.Background.Sprite = Theme.Tile with { Fill = Color.White * RowShade };
        return row.With(room).SceneObject;
    }

    /// <summary>
    /// The with expression makes a new plate, so the shared Plate.Round keeps its own fill.
    /// </summary>
    static Plate Dot(Color color) => Plate.Round with { Fill = color };
}
