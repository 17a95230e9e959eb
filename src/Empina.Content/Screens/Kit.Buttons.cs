using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Content.Screens;

// A button's name is what components and the driver find it by. Its pieces are its Background, Wording and Emblem.
public static partial class Kit
{
    /// <summary>The one thing to do next on a screen.</summary>
    public static Button PrimaryButton(string name, string caption, Action? onClick = null, string? icon = null) =>
        Pressable(name, Captioned(caption, icon, Theme.Ink).On(Theme.HotSticker, Theme.Sun), onClick);

    public static Button PlainButton(string name, string caption, Action? onClick = null, string? icon = null) =>
        Pressable(name, Captioned(caption, icon, Theme.Paper).On(Theme.Sticker, Theme.Kerb), onClick);

    public static Button IconButton(string name, string icon, Action? onClick = null) =>
        Pressable(name, Centred(Symbol(icon, 20)).Sized(56, Theme.ControlHeight).On(Theme.Sticker, Theme.Kerb), onClick);

    /// <summary>An icon with a word under it.</summary>
    public static Button ToolButton(string name, string caption, string icon, Action? onClick = null)
    {
        var look = Column(Symbol(icon, 18), Text(caption, Theme.Tag with { Size = 10, Spacing = 0.02f }).Colored(Theme.Dust));
        return Pressable(name, look.Spaced(5).Aligned(Align.Center, Align.Center).Sized(62, 52).On(Theme.Sticker, Theme.Asphalt), onClick);
    }

    /// <summary>Text that can be clicked, such as a link.</summary>
    public static Button LinkButton(string name, string caption, Action? onClick = null) =>
        Pressable(name, Centred(Text(caption, Theme.Strong).FontSize(15).Colored(Theme.Sky)).Tall(32), onClick);

    /// <summary>A small choice among several: a tab, a filter, an option.</summary>
    public static Button Chip(string name, string caption, Action? onClick = null, string? icon = null) =>
        Pressable(name, Captioned(caption, icon, Theme.Paper, size: 15).Padded(16, 0).Tall(38).On(Theme.Leaning, Theme.Kerb), onClick);

    /// <summary>A row of a list that can be clicked.</summary>
    public static Button RowButton(string name, Action? onClick, params IEnumerable<Widget> cells) =>
        Pressable(name, ListRow(cells), onClick, bounce: 0);

    /// <summary>Makes a button of anything. Its background, if it has one, shows the button's state.</summary>
    public static Button Pressable(string name, Widget look, Action? onClick = null, float bounce = 2) =>
        look.Named(name).SceneObject.Add(new Button { Face = look.SceneObject.Get<Image>(), Wired = onClick, Bounce = bounce });

    /// <summary>The cap of a key, to show beside what it does.</summary>
    public static StackLayout KeyCap(Key key) =>
        Centred(Text(KeyMap.NameOf(key), Theme.Tag with { Size = 11, Spacing = 0 }).Colored(Theme.Ink))
            .Named("Key").Padded(5, 0).Tall(18)
            .On(Theme.Tile with { Radius = 4, Shadow = Theme.Ink, ShadowOffset = new(0, 2) }, Theme.Paper);

    /// <summary>A row whose children gather in its middle.</summary>
    public static StackLayout Centred(params IEnumerable<Widget> children) => Row(children).Aligned(Align.Center, Align.Center);

    static StackLayout Captioned(string caption, string? icon, Color color, float size = 19)
    {
        Widget[] symbol = icon is null ? [] : [Symbol(icon, size).Colored(color)];
        return Centred([.. symbol, Text(caption, Theme.Loud).FontSize(size).Colored(color)]).Padded(24, 0).Tall(Theme.ControlHeight);
    }
}
