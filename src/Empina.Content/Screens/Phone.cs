/*
 * Builds a phone that slides in at the lower right, with a grid of app icons and a stack of app
 * screens over it. The constructor lays out the body and adds it to the HUD, while Slide moves it
 * between its two heights. Apps are added afterwards through AddApp and AddIcon, which put icons
 * into the grid. AddApp also adds a hidden screen, which the shared opener shows and hides.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Interface.Panels;
using Empina.Game.Interface.Readouts;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>
/// The rider's phone: a home screen of apps. It comes up beside the road and above the pedals, so it can be used while riding.
/// </summary>
public sealed class Phone
{
    const float Width = 300, Height = 460, Bezel = 8, GlassRadius = 24, RaisedY = 200;

    static readonly Plate Glass = new() { Radius = GlassRadius };

    /// <summary>
    /// The grid and the group of screens are kept as fields because they are already on the phone
    /// when AddApp and AddIcon fill them.
    /// </summary>
    readonly GridLayout apps = Grid(3, new(0, 86)).Spaced(4);
    readonly Box screens = Group("Telas").Filling();
    readonly AbrirFechar opener = new();

    public Phone(Hud hud)
    {
        var wallpaper = Glass with { Fill = Color.Hex(0x2B1140), FadesTo = Theme.Dusk };
        var home = Column(Date(), Wallet(), apps).Named("TelaInicial").Spaced(14)
            .Padded(new Padding(16, 34, 16, 16)).On(wallpaper, Color.White);
        // The body's corner is the glass radius plus the bezel, 24 + 8 = 32, so that the rim keeps
        // an even width around the corners.
        var body = Figure(Theme.Board with { Radius = GlassRadius + Bezel, OutlineWidth = 2 }, Width, Height)
            .Named("Telefone").Colored(Theme.Ink);
        // The body starts at the closed height that Slide holds, so the first toggle has a true
        // starting point. The screens come after the home screen in the glass and fill the same
        // space, so an open app covers it.
        body.Blocking().At(Anchor.BottomRight, Hud.BesideRiderBar.X, Slide.closedPositionY).With(Slide, opener).Holding(
            Group("Vidro", home.Filling(), screens).Filling(Bezel),
            Figure(Plate.Round, 70, 16).Colored(Theme.Ink).At(Anchor.Top, 0, -Bezel - 6),
            Pressable("GuardarCelular", Centred(Figure(Plate.Round, 96, 5)).Sized(160, 22), Slide.TogglePhone)
                .OnKey(Key.Escape).At(Anchor.Bottom, 0, Bezel));

        // This is what Slide moves. The bar at the foot, Escape and the HUD's button call the same
        // TogglePhone.
        Slide.phonePanel = body.Box;
        hud.Canvas.Holding(body);
        hud.Offer(HudButton.Phone, Slide.TogglePhone);
    }

    /// <summary>
    /// Closed is -460 - 80 = -540, which leaves the body's full height and 80 more below the
    /// anchor. Raised is 200 above it. Property initialisers run before the constructor's body, so
    /// Slide is ready there.
    /// </summary>
    public PhonePanelController Slide { get; } = new() { openedPositionY = RaisedY, closedPositionY = -Height - 80 };

    /// <summary>
    /// Adds an icon that opens a screen: a title, a back button named "VoltarApp", and a column 260 wide for the content.
    /// </summary>
    public Button AddApp(string name, string caption, string icon, Color color, params IEnumerable<Widget> content)
    {
        // The content's 260 comes from the width less both bezels and both side paddings: 300 - 16
        // - 24 = 260. A change to one of these changes the room that each app has.
        var screen = Column().Named($"Tela{name}").Padded(new Padding(12, 30, 12, 26))
            .On(Glass, Theme.Asphalt).Filling().Blocking().Hidden();
        var back = IconButton("VoltarApp", "arrow-left", () => opener.hideIt(screen.SceneObject)).Sized(42, 34);
        screens.Holding(screen.Holding([Row(back, Heading(caption).Growing()).Spaced(14).Padded(4, 2), .. content]));
        // The icon and the back button name the same screen to the one opener, which is how an app
        // opens and closes.
        return AddIcon(name, caption, icon, color, () => opener.showIt(screen.SceneObject));
    }

    /// <summary>Adds an icon that does something else.</summary>
    public Button AddIcon(string name, string caption, string icon, Color color, Action onClick)
    {
        var tile = Centred(Symbol(icon, 26)).Sized(58, 58).On(new Plate { Radius = 15, FadesTo = Color.White * 0.75f }, color);
        var button = Pressable(name, Column(tile, Text(caption, Theme.Small).FontSize(13)).Spaced(5).Aligned(Align.Center), onClick);
        // The face is the coloured tile alone, without the caption under it.
        button.Face = tile.Background;
        apps.Holding(button);
        return button;
    }

    static StackLayout Date()
    {
        // The labels start empty. DateTimeSystem holds them and is attached to the column that
        // shows them.
        var date = new DateTimeSystem();
        return Column(date.dayOfWeek = Text("", Theme.Tag).Colored(Theme.Sun), date.dayOfMonth = Title("").FontSize(56))
            .Spaced(0).Aligned(Align.Center).With(date);
    }

    /// <summary>As in a bank's app, the eye hides the balance.</summary>
    static StackLayout Wallet()
    {
        var balance = Purse.Readout();
        // The veil switches the balance, but is attached to the row around it, so hiding the
        // balance leaves the veil and the eye button in place to bring it back.
        var veil = new ToggleObject { Object2Toggle = balance.SceneObject, StartActive = true };
        return Row(balance, Spacer(), Pressable("OcultarSaldo", Centred(Symbol("eye", 16)).Sized(36, 36), veil.Toggle))
            .Padded(new Padding(14, 0, 6, 0)).Tall(48).On(Theme.Tile, Theme.Smoke).With(veil);
    }
}
