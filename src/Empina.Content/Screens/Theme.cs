using Empina.Engine.Ui;

namespace Empina.Content.Screens;

/// <summary>
/// The look of every screen: stickers on asphalt at sundown. Whatever can be pressed leans forward like a bike on its back wheel,
/// and yellow is kept for the one thing to do next. Plates are white, so that their image's colour is the colour seen.
/// </summary>
public static class Theme
{
    public const float Slant = 0.2f;

    /// <summary>Between a screen's content and the window's edge.</summary>
    public const float Margin = 32;
    public const float Gap = 10;
    public const float ControlHeight = 48;

    public static readonly Color Ink = Color.Hex(0x150F1A), Asphalt = Color.Hex(0x261D2E), Kerb = Color.Hex(0x41344D);
    public static readonly Color Paper = Color.Hex(0xFFF6E5), Dust = Color.Hex(0xC0B1C6);
    public static readonly Color Sun = Color.Hex(0xFFC914), Flame = Color.Hex(0xFF5A1F), Dusk = Color.Hex(0xB3205E);
    public static readonly Color Leaf = Color.Hex(0x22CE77), Alarm = Color.Hex(0xEE3340), Sky = Color.Hex(0x2BBDEB);

    /// <summary>Behind the tab, or the one of a list, that is picked out.</summary>
    public static readonly Color Chosen = Color.Hex(0xD9481A);

    /// <summary>Behind what lies over the road, which should still show through.</summary>
    public static readonly Color Smoke = Ink with { A = 0.66f };

    public static readonly TextStyle Body = new() { Size = 18 };
    public static readonly TextStyle Small = new() { Size = 14 };
    public static readonly TextStyle Strong = new() { Typeface = Typeface.Bold, Size = 18 };
    public static readonly TextStyle Tag = new() { Typeface = Typeface.Bold, Size = 13, IsCapitals = true, Spacing = 0.06f };
    public static readonly TextStyle Loud =
        new() { Typeface = Typeface.Heavy, Size = 19, Slant = Slant, IsCapitals = true, Spacing = 0.02f };
    public static readonly TextStyle Headline = Loud with { Size = 38, Shadow = Flame, ShadowOffset = new(2.5f, 2.5f) };

    public static readonly Plate Leaning = new() { Radius = 6, Slant = Slant };
    public static readonly Plate Sticker = Leaning with { Shadow = Ink with { A = 0.85f }, ShadowOffset = new(4, 4) };
    public static readonly Plate HotSticker = Leaning with { FadesTo = new(1, 0.86f, 0.6f), Shadow = Flame, ShadowOffset = new(5, 5) };
    public static readonly Plate Tile = new() { Radius = 10 };
    public static readonly Plate Rimmed = Tile with { Outline = Paper with { A = 0.22f }, OutlineWidth = 1.5f };
    public static readonly Plate Board = Rimmed with { Radius = 16, Shadow = Color.Black with { A = 0.4f }, ShadowOffset = new(6, 8) };

    /// <summary>Behind the picture of a model: pale, so that a black tank or a dark jacket still has an outline.</summary>
    public static readonly Plate Studio = new() { Radius = 8, Fill = Color.Hex(0xA99FBC), FadesTo = Color.Hex(0xE9E0E4) };

    /// <summary>For a white face over the road: smoke at rest, lit when pressed.</summary>
    public static readonly ControlColors OverRoad =
        new() { Normal = Smoke, Hovered = Kerb with { A = 0.9f }, Pressed = Flame, Disabled = Smoke };

    /// <summary>The same for a button on a bar, which brings the smoke for all of them.</summary>
    public static readonly ControlColors InBar = OverRoad with { Normal = Kerb with { A = 0 }, Disabled = Kerb with { A = 0 } };
}

/// <summary>The sort orders of canvases, back to front.</summary>
public static class Depth
{
    public const int World = -10, Screen = 0, Page = 10, Dialog = 20, Popup = 30, Loading = 40, Overlay = 50;
}
