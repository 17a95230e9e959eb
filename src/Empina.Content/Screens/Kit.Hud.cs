using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Interface;

namespace Empina.Content.Screens;

// Controls that lie over the road: see-through, and each with its key on it.
public static partial class Kit
{
    public static Vector2 RailCellSize => new(64, 46);

    static Vector2 HudTileSize => new(60, 52);

    /// <summary>A small button with an icon, a word and a key that clicks it.</summary>
    public static Button HudTile(string name, string caption, string icon, Key key = Key.None, Action? onClick = null) =>
        Pressable(name, HudFace(caption, icon, key, HudTileSize, iconSize: 19), onClick).OnKey(key).OverRoad();

    /// <summary>A button of a slim bar: an icon over its key. Its word shows under the pointer.</summary>
    public static Button BarCell(string name, string caption, string icon, Key key, bool isTipAbove)
    {
        const float Width = 37, Height = 40;
        var tip = Centred(Text(caption, Theme.Tag).FontSize(11)).Named("Dica").Padded(8, 0).Tall(22).On(Theme.Tile, Theme.Ink)
            .At(Anchor.BottomLeft, 0, isTipAbove ? Height + 4 : -26).Hidden();
        var cell = Cell(name, Column(Symbol(icon, 15), KeyName(key)).Sized(Width, Height)).Holding(tip);
        return cell.With(new ShownWhile(tip.SceneObject, () => cell.IsHovered));
    }

    /// <summary>A button of an upright bar, where there is room for its word. Its key is in the corner.</summary>
    public static Button RailCell(string name, string caption, string icon, Key key) =>
        Cell(name, Column(Symbol(icon, 15), Text(caption, Theme.Tag with { Size = 9, Spacing = 0.01f })))
            .Sized(RailCellSize.X, RailCellSize.Y).Holding(KeyName(key).At(Anchor.TopRight, -7, -8));

    /// <summary>A control to hold down. It only shows its key: whoever reads it watches that too.</summary>
    public static Pad HudPad(string name, string caption, string icon, Key key, Vector2 size)
    {
        var face = HudFace(caption, icon, key, size, iconSize: MathF.Min(size.X, size.Y) * 0.36f).Named(name);
        return face.SceneObject.Add(new Pad { Face = face.Background, Bounce = 2 }).OverRoad();
    }

    /// <summary>A floating joystick in a box that is all its touch area.</summary>
    public static Joystick Stick(string name, JoystickKeys keys = default)
    {
        var knob = Figure(Plate.Round with { FadesTo = Color.White * 0.8f, Shadow = Theme.Smoke, ShadowOffset = new(0, 3) }, 60, 60)
            .Named("Knob");
        var ring = Figure(Theme.Rimmed with { Radius = float.MaxValue }, 150, 150).Named("Ring").Colored(Theme.Smoke).Holding(knob);
        var colors = new ControlColors { Normal = Theme.Paper, Hovered = Theme.Paper, Pressed = Theme.Sun };
        return Make(name, new Joystick { Ring = ring.Box, Knob = knob.Box, Keys = keys, Face = knob, Colors = colors })
            .Sized(300, 220).Holding(ring);
    }

    static Button Cell(string name, StackLayout look)
    {
        var cell = Pressable(name, look.Spaced(3).Aligned(Align.Center, Align.Center).On(Theme.Tile, Color.White), bounce: 0);
        cell.Colors = Theme.InBar;
        return cell;
    }

    static Label KeyName(Key key) => Text(KeyMap.NameOf(key), Theme.Tag with { Size = 10, Spacing = 0 }).Named("Key").Colored(Theme.Sun);

    static Box HudFace(string caption, string icon, Key key, Vector2 size, float iconSize)
    {
        var words = Text(caption, Theme.Tag with { Size = size.X > HudTileSize.X ? 12 : 9.5f, Spacing = 0.02f });
        var legend = Column(Symbol(icon, iconSize), words).Spaced(4).Aligned(Align.Center).Wide(size.X - 4).At(Anchor.Center, 0, -2);
        var face = Group("Face", legend).Sized(size.X, size.Y)
            .On(Theme.Rimmed with { Radius = MathF.Min(size.X, size.Y) / 5 }, Color.White);
        return key == Key.None ? face : face.Holding(QuietKeyCap(key).At(Anchor.TopRight, 4, 7));
    }

    /// <summary>White caps would outshine the road.</summary>
    static StackLayout QuietKeyCap(Key key)
    {
        var cap = KeyCap(key).Tall(17);
        cap.Background.Colored(Theme.Ink).Sprite = Theme.Rimmed with { Radius = 5, OutlineWidth = 1 };
        cap.Wording.Colored(Theme.Sun);
        return cap;
    }

    static T OverRoad<T>(this T control) where T : Control
    {
        control.Colors = Theme.OverRoad;
        return control;
    }
}
