using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Garage;
using Empina.Game.Interface.Buttons;
using Empina.Game.Interface.Panels;
using Empina.Game.World;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The ways on from the menu's first page, top to bottom. Each is also its button's name.</summary>
public enum MenuEntry
{
    Online,
    Garagem,
    Piloto,
    Ranking,
    Ajustes,
}

/// <summary>
/// The menu's first page: a column down the left, which leaves the middle and the right to the bike on its stand.
/// An entry shows once a feature offers something behind it.
/// </summary>
public sealed class MainMenu
{
    const float ColumnWidth = 350;

    readonly Scene scene;
    readonly MenuPages pages;
    readonly Dictionary<MenuEntry, Button> entries = new()
    {
        [MenuEntry.Online] = Entry(MenuEntry.Online, "Jogar online", "earth-americas"),
        [MenuEntry.Garagem] = Entry(MenuEntry.Garagem, "Garagem", "screwdriver-wrench"),
        [MenuEntry.Piloto] = Entry(MenuEntry.Piloto, "Piloto", "shirt"),
        [MenuEntry.Ranking] = Entry(MenuEntry.Ranking, "Ranking", "trophy"),
        [MenuEntry.Ajustes] = Entry(MenuEntry.Ajustes, "Ajustes", "sliders"),
    };

    public MainMenu(Scene scene)
    {
        this.scene = scene;
        Loading = new(scene);
        Garage = scene.Add("SelectMoto").Add(new SelectMoto
        {
            painelDeLoadingOffline = Loading.Panel,
            barraDeProgressoOffline = Loading.Bar,
            textoProgressoOffline = Loading.Percentage,
        });

        var shade = new Plate { Fill = Theme.Ink with { A = 0.9f }, FadesTo = Theme.Ink with { A = 0 }, FadesSideways = true };
        Front = Group("Frente",
            Figure(shade).Between(Anchor.BottomLeft, Anchor.TopLeft).Wide(640),
            Logo.At(420).At(Anchor.TopLeft, 24, -18),
            Column([PlayButtons("Jogar", height: 72), .. entries.Values]).Spaced(12).At(Anchor.Left, 56, -44).Wide(ColumnWidth)).Filling();

        var quit = new GerenciadorSaida();
        FirstPage = scene.Add(Layer("Menu", Depth.Screen,
            Front,
            Tools.Holding(ToolButton("SairDoJogo", "Sair", "power-off", quit.SairDoJogo)).At(Anchor.BottomLeft, 56, 26),
            TopBar.At(Anchor.TopRight, -Theme.Margin, -22),
            Column(Stage.Growing(), Corner).Spaced(0).Padded(new Padding(420, 140, Theme.Margin, 26)).Filling()));
        FirstPage.With(quit, new FecharJogo());
        pages = scene.Add("Paginas").Add(new MenuPages { FirstPage = FirstPage.SceneObject });
    }

    public Canvas FirstPage { get; }

    /// <summary>The logo and the entries, on their shade.</summary>
    public Box Front { get; }

    /// <summary>Shared by every way into the riding world.</summary>
    public LoadingPanel Loading { get; }

    public SelectMoto Garage { get; }

    /// <summary>Top right: the connection, the nickname, the money and the ways to more of it.</summary>
    public StackLayout TopBar { get; } = Row().Named("Topo");

    /// <summary>Bottom left, for tool buttons: five make it as wide as the entries.</summary>
    public StackLayout Tools { get; } = Row().Named("Ferramentas");

    /// <summary>The room left for the bike, which gives way to whatever the corner holds.</summary>
    public Box Stage { get; } = Group("Palco");

    /// <summary>Bottom right, under the bike, for the news.</summary>
    public StackLayout Corner { get; } = Column().Named("Canto").Aligned(Align.End);

    /// <summary>Shows an entry that opens a page.</summary>
    public Button Offer(MenuEntry entry, Canvas page) => Offer(entry, AddPage(page).Show);

    public Button Offer(MenuEntry entry, Action onClick)
    {
        entries[entry].Wired += onClick;
        entries[entry].Show();
        return entries[entry];
    }

    /// <summary>Adds a page that takes the first page's place whenever it is shown.</summary>
    public Canvas AddPage(Canvas page)
    {
        pages.Others.Add(page.SceneObject);
        return scene.Add(page);
    }

    /// <summary>The buttons that start a ride alone. The one for the night has "Noite" added to its name.</summary>
    public StackLayout PlayButtons(string name, float height)
    {
        var byDay = PrimaryButton(name, "Jogar", Garage.PlayOfflineDay, "play").OnKey(Key.Enter).Tall(height).Growing();
        byDay.Wording.FontSize(height / 2);
        byDay.Emblem.Sized(0.39f * height, 0.39f * height);
        byDay.With(new UIButtonPulseGlow { scaleMax = 1.02f, scaleSpeed = 0.6f, outlineMaxDistance = 3, glowSpeed = 0.6f });
        var night = Column(Symbol("moon", height / 3).Colored(Theme.Sun), Text("À noite", Theme.Tag).FontSize(11))
            .Spaced(5).Aligned(Align.Center, Align.Center);
        var byNight = Pressable($"{name}Noite", night.Sized(84, height).On(Theme.Sticker, Color.Hex(0x33297A)), Garage.PlayOfflineNight);
        byDay.SceneObject.Tag = byNight.SceneObject.Tag = Tags.OfflineButton;
        return Row(byDay, byNight).Spaced(14).Padded(new Padding(0, 0, 0, 6));
    }

    static Button Entry(MenuEntry entry, string caption, string icon) =>
        Pressable($"{entry}", Row(Symbol(icon, 20).Colored(Theme.Sun), Text(caption, Theme.Loud).FontSize(21))
            .Spaced(14).Padded(24, 0).Tall(Theme.ControlHeight).On(Theme.Sticker, Theme.Kerb)).Hidden();
}
