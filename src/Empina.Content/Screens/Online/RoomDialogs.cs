/*
 * Builds the dialogs around the room list: one to open a room, one to enter by code, and two
 * notices. The forms keep no answers themselves. They put their fields, switches and labels into
 * MultiplayerManager, and their buttons call its Host and JoinWithCode without arguments. The
 * manager's fields are therefore set only once the matching method here has run.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Session.Rooms;
using Empina.Protocol.Messages;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Online;

static class RoomDialogs
{
    /// <summary>
    /// LongestName serves the field's limit, its hint and the warning, so they change together. The
    /// search field in RoomBrowser has its own limit of 11, which must follow if a full name is to
    /// fit there.
    /// </summary>
    const int FewestPlaces = 2, UsualPlaces = 8, LongestName = 11, CodeLength = 6;

    public static Canvas HostForm(MultiplayerManager rooms)
    {
        // The label starts at the same number as the slider, 8, because the slider is set silently
        // below and its handler is what rewrites the label afterwards.
        rooms.PlayerAmount = Heading($"{UsualPlaces}").FontSize(24).Aligned(Align.End).Wide(40);
        // The format 0 drops decimals, so a count of 12 is written as "12".
        var places = SliderBar("Vagas", FewestPlaces, Lobby.MostPlayers, count => rooms.PlayerAmount.Text = $"{count:0}").Wide(260);
        places.WholeNumbers = true;
        places.SetSilently(UsualPlaces);

        // The warning starts hidden and goes to the manager as an object, to be shown from there.
        var form = Dialog("NovaSala", "Criar sala",
            Labelled("Nome", Field("NomeDaSala", $"Até {LongestName} letras", LongestName).Sized(312, 40).Keep(out var name)),
            Text($"Dê um nome à sala, de 1 a {LongestName} letras.", Theme.Strong).Colored(Theme.Flame).Hidden().Keep(out var warning),
            Labelled("Vagas", places, rooms.PlayerAmount),
            Labelled("Privada: só entra quem tem o código", MiniToggle("Privada", out rooms.isPrivateToggle)),
            Labelled("À noite", MiniToggle("Noite", out rooms.isNightToggle)),
            Actions(PrimaryButton("AbrirSala", "Abrir sala", rooms.Host, "flag-checkered")));

        name.TakesFocusWhenShown = true;
        // Submitting the name does the same as the button. The text is not passed on, as the
        // manager holds the field's display as ServerName.
        name.Submitted += _ => rooms.Host();
        (rooms.ServerName, rooms.warning) = (name.Display, warning.SceneObject);
        return form;
    }

    public static Canvas CodeForm(MultiplayerManager rooms)
    {
        // The whole dialog is kept, as its object goes to the manager as painelPedirCodigo along
        // with the code's display.
        var form = Dialog("PedirCodigo", "Código da sala",
            Prose($"Peça o código de {CodeLength} letras e números a quem já está na sala: ele aparece na lista de pilotos."),
            Field("Codigo", "Ex.: K7RB2M", CodeLength).Sized(0, 56).Keep(out var code),
            Actions(PrimaryButton("EntrarComCodigo", "Entrar", rooms.JoinWithCode, "right-to-bracket")));

        code.Display.Style = Theme.Strong with { Size = 26, IsCapitals = true, Spacing = 0.2f };
        code.TakesFocusWhenShown = true;
        code.Submitted += _ => rooms.JoinWithCode();
        (rooms.LobbyCode, rooms.painelPedirCodigo) = (code.Display, form.SceneObject);
        return form;
    }

    /// <summary>Why the last game ended, and that a newer version is about.</summary>
    public static void AddNotices(Scene scene, MultiplayerManager rooms)
    {
        // The text starts empty and is stored in the manager while the notice is being built, so
        // the reason can be filled in later.
        rooms.painelDeErro = scene.Add(Notice("PainelDeErro", "Fim do rolê", rooms.textoDeErro = Prose(""))).SceneObject;
        rooms.DesatualizadoMessage = scene.Add(Notice("Desatualizado", "Tem versão nova",
            Prose("Há salas com uma versão mais nova do jogo, marcadas em vermelho. Atualize o Empina para entrar nelas."))).SceneObject;
    }

    static Canvas Notice(string name, string title, Label text) =>
        Dialog(name, title, text, Actions(PrimaryButton("Entendi", "Entendi").OnKey(Key.Enter).Closing()));

    /// <summary>
    /// The returned button goes into the layout, and the toggle carries the same button to the
    /// manager. The handle is passed twice, as a box and as an image, but it is one widget.
    /// </summary>
    static Button MiniToggle(string name, out MultiplayerManager.MiniToggleUI toggle)
    {
        var button = SwitchButton(name, out var handle);
        toggle = new()
        {
            button = button,
            handle = handle.Box,
            backgroundImage = button.Background,
            handleImage = handle,
            offBackgroundColor = Theme.Kerb * 1.3f,
            onBackgroundColor = Theme.Leaf,
        };
        return button;
    }
}
