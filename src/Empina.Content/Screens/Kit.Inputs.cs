/*
 * Builds the controls that hold a value: sliders, switches, text fields, dropdowns and a colour
 * picker. Most methods draw the pieces first, then hand them to a component that moves or
 * recolours them, and return that component so callers can go on chaining. Both bars share Track
 * and both switches share SwitchLook, so a change to either look reaches two controls.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Content.Screens;

// Controls that hold a value. Each has a width of its own; give it another, or 0 to fill a column.
public static partial class Kit
{
    /// <summary>
    /// KnobSize is the width of a switch's handle and also how much shorter a slider's track is
    /// than its control.
    /// </summary>
    const float InputWidth = 280, KnobSize = 22;

    /// <summary>A setting's name on the left and its controls on the right.</summary>
    public static StackLayout Labelled(string caption, params IEnumerable<Widget> controls) =>
        ListRow([Text(caption).Growing(), .. controls]);

    public static Slider SliderBar(string name, float min = 0, float max = 1, Action<float>? onChange = null)
    {
        var knob = Figure(Theme.Sticker with { ShadowOffset = new(2, 2) }, 16, 26).Named("Handle").Colored(Theme.Paper);
        // The track stretches from edge to edge less KnobSize, so a slider 280 wide has a track of
        // 258 and the handle has room at both ends.
        var track = Track(out var fill).Between(Anchor.Left, Anchor.Right).Sized(-KnobSize, 8).Holding(knob);
        var slider = new Slider
        {
            Track = track.Box,
            Fill = fill.Box,
            Handle = knob.Box,
            Face = knob,
            Min = min,
            Max = max,
            Wired = onChange,
        };
        return Make(name, slider).Sized(InputWidth, 32).Holding(track);
    }

    /// <summary>A slider from 0 to 1 that only the code moves.</summary>
    public static Slider ProgressBar(string name)
    {
        var track = Track(out var fill).Filling();
        var bar = Make(name, new Slider { Track = track.Box, Fill = fill.Box, Enabled = false }).Sized(InputWidth, 14).Holding(track);
        // Track makes the fill as wide as itself, so the bar is set to 0 here to begin empty.
        bar.SetSilently(0);
        return bar;
    }

    public static Toggle Switch(string name, Action<bool>? onChange = null)
    {
        var look = SwitchLook(out var handle).Named(name);
        var toggle = new Toggle { Handle = handle.Box, Face = look, OffColor = Theme.Kerb, OnColor = Theme.Leaf, Wired = onChange };
        return look.SceneObject.Add(toggle);
    }

    /// <summary>
    /// The look of a switch on a plain button, for components that slide the handle (12 each way) and colour the background.
    /// </summary>
    public static Button SwitchButton(string name, out Image handle) => Pressable(name, SwitchLook(out handle), bounce: 0);

    public static TextField Field(string name, string placeholder = "", int limit = 64)
    {
        // Anchored left without filling, so long text can run past the window, which clips it.
        var display = Text("").Cuttable().At(Anchor.Left);
        var hint = Text(placeholder).Named("Placeholder").Colored(Theme.Dust with { A = 0.7f }).Filling();
        var window = Group("Window", hint, display).Filling().Sized(-28, 0).Clipping();
        var field = Make(name, new TextField { Display = display, Placeholder = hint, Limit = limit, CaretColor = Theme.Sun });
        // On has to come before Face is set, because it supplies the Background used there.
        field.On(Theme.Rimmed, Theme.Ink).Sized(InputWidth, 44).Holding(window);
        (field.Face, field.Colors) = (field.Background, new() { Hovered = Color.White * 1.5f, Pressed = Color.White * 2 });
        return field;
    }

    /// <summary>A dropdown.</summary>
    public static Dropdown Picker(string name, params IReadOnlyList<string> options)
    {
        var list = Column().Spaced(4).Padded(6).On(Theme.Board, Theme.Ink).Blocking();
        // Outside fills the layer beneath the list, so a click that misses the list closes the
        // popup, as Escape does. The list blocks, which keeps clicks on its padding from reaching
        // Outside.
        var popup = Layer("Options", Depth.Popup,
            Pressable("Outside", Group("Outside"), bounce: 0).Filling().OnKey(Key.Escape).Closing(), list);
        var look = Row(Text("").Growing().Keep(out var caption), Symbol("caret-down", 16), popup.Hidden()).Named(name);
        look.Padded(14, 0).Sized(InputWidth, 44).On(Theme.Rimmed, Theme.Kerb);
        return look.SceneObject.Add(new Dropdown
        {
            Face = look.Background,
            Caption = caption,
            Popup = popup,
            List = list.Box,
            MakeRow = option => RowButton("Option", null, Text(option)).Tall(40),
            Options = options,
        });
    }

    public static ColorPicker Palette(string name) => Make(name, new ColorPicker()).Sized(InputWidth, 180);

    static Image Track(out Image fill)
    {
        var lit = Theme.Leaning with { Radius = 3, Fill = Theme.Flame, FadesTo = Theme.Sun, FadesSideways = true };
        return Figure(Theme.Leaning with { Radius = 3 }).Named("Track").Colored(Theme.Ink)
            .Holding(fill = Figure(lit).Named("Fill").Filling());
    }

    /// <summary>
    /// The handle starts in the middle. Moved 12 to a side, it stops 4 from the end, (54 - 22) / 2
    /// - 12, the same gap as above and below it.
    /// </summary>
    static Image SwitchLook(out Image handle) =>
        Figure(Plate.Round, 54, 30).Colored(Theme.Kerb).Holding(handle = Figure(Plate.Round, KnobSize, KnobSize).Named("Handle"));
}
