using Empina.Engine.Ui;

namespace Empina.Content.Screens;

/// <summary>
/// The pieces that screens are made of, for <c>using static</c>. Each returns its widget on a new object, so it can be nested and
/// handed to a component in one go: <c>Row(Symbol("coins"), readout.moneyText = Text(""))</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>Puts any widget on an object of its own.</summary>
    public static T Make<T>(string name, T widget) where T : Widget => new SceneObject(name).With(new Box()).Add(widget);

    /// <summary>A plain box whose children keep to their own anchors.</summary>
    public static Box Group(string name, params IEnumerable<Widget> children) => new SceneObject(name).Add<Box>().Holding(children);

    public static StackLayout Row(params IEnumerable<Widget> children) =>
        Make("Row", new StackLayout { IsRow = true, Gap = Theme.Gap, Across = Align.Center }).Holding(children);

    /// <summary>Children without a width are as wide as the column.</summary>
    public static StackLayout Column(params IEnumerable<Widget> children) =>
        Make("Column", new StackLayout { Gap = Theme.Gap }).Holding(children);

    /// <summary>With 0 columns, as many as fit; with a cell width of 0, the columns share the grid's.</summary>
    public static GridLayout Grid(int columns, Vector2 cell, params IEnumerable<Widget> children) =>
        Make("Grid", new GridLayout { Columns = columns, CellSize = cell, Gap = Theme.Gap }).Holding(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Box Spacer() => Group("Spacer").Growing();

    /// <summary>Lets a column or grid scroll. It takes the room left in its parent.</summary>
    public static ScrollList Scrolling(Layout content) => Scrolling(content, new() { Padding = new(4, 4, 14, 4) });

    public static ScrollList ScrollingSideways(Layout content) =>
        Scrolling(content, new() { IsSideways = true, Padding = new(8, 4, 8, 14) });

    public static Label Text(string text, TextStyle? style = null) =>
        Make("Text", new Label { Text = text, Style = style ?? Theme.Body, Color = Theme.Paper });

    public static Label Title(string text) => Text(text, Theme.Headline);

    public static Label Heading(string text) => Text(text, Theme.Loud).Colored(Theme.Sun);

    /// <summary>Running text that wraps.</summary>
    public static Label Prose(string text) =>
        Make("Text", new Label { Text = text, Style = Theme.Body, Color = Theme.Paper, Wraps = true });

    /// <summary>A quiet remark that wraps.</summary>
    public static Label Note(string text) => Prose(text).FontSize(Theme.Small.Size).Colored(Theme.Dust);

    /// <summary>An icon by its Font Awesome name.</summary>
    public static Image Symbol(string icon, float size = 22) =>
        Figure(Icon.Named(icon), size * 1.15f, size).Named("Icon").Colored(Theme.Paper);

    public static Image Figure(Sprite? sprite, float width = 0, float height = 0) =>
        Make("Image", new Image { Sprite = sprite }).Sized(width, height);

    public static Image Divider() => Figure(Plate.Plain, 0, 2).Colored(Theme.Paper with { A = 0.1f });

    static ScrollList Scrolling(Layout content, ScrollList list)
    {
        list.ThumbColor = Theme.Sun;
        return Make("Scroll", list).Holding(content.Named("Content")).Clipping().Growing();
    }
}
