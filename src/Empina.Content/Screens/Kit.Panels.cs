using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Content.Screens;

// Pages and dialogs are canvases that begin hidden. Escape works their back or close button, on the foremost only.
public static partial class Kit
{
    const float PageWidth = 1040, SidePageWidth = 460, DialogWidth = 560;

    /// <summary>A canvas at one of the <see cref="Depth"/>s. Place its children with <c>At</c> or <c>Filling</c>.</summary>
    public static Canvas Layer(string name, int depth, params IEnumerable<Widget> children) =>
        Make(name, new Canvas { SortOrder = depth }).Holding(children);

    /// <summary>A whole screen: a title, a back button named "Voltar", and a column for the content.</summary>
    public static Canvas Page(string name, string title, params IEnumerable<Widget> content) =>
        Layer(name, Depth.Page,
            Figure(Plate.Plain with { Fill = Theme.Ink with { A = 0.97f }, FadesTo = Color.Hex(0x3A1230, 0.97f) }).Filling().Blocking(),
            PageColumn(title, content).Between(Anchor.Bottom, Anchor.Top).Sized(PageWidth, 0).With(new Entrance())).Hidden();

    /// <summary>A page down the left side, which leaves the bike or the rider in view and within the pointer's reach.</summary>
    public static Canvas SidePage(string name, string title, params IEnumerable<Widget> content) =>
        SidePage(name, title, SidePageWidth, content);

    public static Canvas SidePage(string name, string title, float width, params IEnumerable<Widget> content) =>
        Layer(name, Depth.Page,
            PageColumn(title, content).Between(Anchor.BottomLeft, Anchor.TopLeft).Sized(width, 0)
                .On(Plate.Plain, Theme.Ink with { A = 0.97f }).Blocking()).Hidden();

    /// <summary>A card over a dimmed screen, with a close button named "Fechar".</summary>
    public static Canvas Dialog(string name, string title, params IEnumerable<Widget> content) =>
        Modal(name,
            [Row(DialogTitle(title).Growing(), IconButton("Fechar", "xmark").Sized(46, 38).OnKey(Key.Escape).Closing()), .. content]);

    /// <summary>A dialog that only its own buttons close.</summary>
    public static Canvas Question(string name, string title, params IEnumerable<Widget> content) =>
        Modal(name, [DialogTitle(title), .. content]);

    /// <summary>The buttons that end a dialog or page, the primary one last.</summary>
    public static StackLayout Actions(params IEnumerable<Widget> buttons) =>
        Row(buttons).Spaced(16).Aligned(Align.Center, Align.End).Padded(new Padding(0, 8, 6, 4));

    public static StackLayout Card(params IEnumerable<Widget> content) =>
        Column(content).Named("Card").Spaced(14).Padded(24).On(Theme.Board, Theme.Asphalt).Blocking();

    public static StackLayout ListRow(params IEnumerable<Widget> cells) =>
        Row(cells).Spaced(12).Padded(16, 0).Tall(54).On(Theme.Tile, Color.Blend(Theme.Asphalt, Theme.Kerb, 0.35f));

    /// <summary>A small readout that can lie over the 3D view.</summary>
    public static StackLayout Badge(params IEnumerable<Widget> content) =>
        Row(content).Spaced(8).Padded(16, 0).Tall(38).On(Theme.Leaning, Theme.Ink with { A = 0.88f });

    /// <summary>Tells what the mouse does to the model on show.</summary>
    public static StackLayout Hint(string text) =>
        Badge(Symbol("computer-mouse", 15).Colored(Theme.Dust), Text(text, Theme.Small)).Tall(30);

    /// <summary>A row of chips, each named by its caption, over the content of the one chosen.</summary>
    public static StackLayout Tabs(params (string Caption, Widget Content)[] tabs)
    {
        List<Button> chips = [];
        chips.AddRange(tabs.Select((tab, index) => Chip(tab.Caption, tab.Caption, () => Open(index))));
        Open(0);
        return Column([Row(chips).Padded(4, 0), .. tabs.Select(tab => tab.Content.Growing())]).Growing();

        void Open(int chosen)
        {
            for (int i = 0; i < tabs.Length; i++)
            {
                chips[i].Background.Color = i == chosen ? Theme.Chosen : Theme.Kerb;
                tabs[i].Content.SceneObject.SetActive(i == chosen);
            }
        }
    }

    static StackLayout PageColumn(string title, IEnumerable<Widget> content) =>
        Column([Row(IconButton("Voltar", "arrow-left").OnKey(Key.Escape).Closing(), Title(title).Growing()).Spaced(22).Tall(56),
            .. content])
            .Spaced(16).Padded(Theme.Margin, 24);

    static Label DialogTitle(string title) => Title(title).FontSize(28);

    static Canvas Modal(string name, IEnumerable<Widget> content) =>
        Layer(name, Depth.Dialog,
            Figure(Plate.Plain).Colored(Theme.Ink with { A = 0.6f }).Filling().Blocking(),
            Column(Card(content).Padded(30, 26).Wide(DialogWidth).With(new Entrance()))
                .Aligned(Align.Center, Align.Center).Filling(Theme.Margin)).Hidden();
}
