/*
 * Lets the player edit one line, keeping the text, caret and selection in edit and the published
 * text in Value. Presses, drags and keystrokes each produce a new TextEdit that goes through
 * Apply, which stores it, sets Value and scrolls the label to the caret. Setting Value from
 * elsewhere reaches Show, which rebuilds edit to match. Focus is shared through App.Ui.Focused, so
 * one field at a time receives ReadKeys.
 */
using Empina.Engine.Input;
using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>One line for the player to type. While it has the focus, keys are not controls.</summary>
public sealed class TextField() : ValueControl<string>(""), IDragHandler
{
    const float CaretWidth = 2, BlinkPeriod = 1;

    TextEdit edit = new("", 0, 0);
    float lastEdited;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the value followed by <see cref="Markup.Invisible"/>. It hangs from the left of a box that clips it.</summary>
    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters it takes.</summary>
    public int Limit { get; set; } = 256;

    /// <summary>For the field of a form that asks for little else: the player can type as soon as it shows.</summary>
    public bool TakesFocusWhenShown { get; set; }

    public Color CaretColor { get; init; } = Color.White;

    public bool IsFocused => IsRunning && App.Ui.Focused == this;

    /// <summary>
    /// Shown for the first half of each second since the last edit: 2.7 seconds after it, the
    /// remainder 0.7 hides the caret. Each Apply restarts the count, so the caret stays visible
    /// during typing.
    /// </summary>
    bool IsCaretShown => (Clock.RealTime - lastEdited) % BlinkPeriod < BlinkPeriod / 2;

    internal override PaintOrder PaintOrder => PaintOrder.OverChildren;

    public void Focus()
    {
        if (!IsRunning || IsFocused)
            return;

        // The old field must let go first, because its Unfocus clears the same shared state that
        // is set next.
        App.Ui.Focused?.Unfocus();
        (App.Ui.Focused, Input.IsTyping, LooksPressed) = (this, true, true);
        Apply(edit.MoveTo(Value.Length, selecting: false));
    }

    public void Unfocus()
    {
        // Does nothing when another field has the focus, so OnDisable can call it regardless.
        // Resetting the position shows the text from its start again.
        if (App.Ui.Focused == this)
            (App.Ui.Focused, Input.IsTyping, LooksPressed, Display.Box.Position) = (null, false, false, Vector2.Zero);
    }

    public void OnDrag(Pointer pointer)
    {
        // The press has put Mark where the drag began, and selecting leaves it there.
        if (IsFocused)
            Apply(edit.MoveTo(IndexUnder(pointer), selecting: true));
    }

    internal void ReadKeys()
    {
        foreach (var stroke in Input.Keystrokes)
        {
            // Checked for each stroke, since a closing key or a listener may have taken the focus
            // away; the remaining strokes are then dropped.
            if (!IsFocused)
                return;
            if (stroke.Key is Key.Enter or Key.Escape or Key.Tab)
                Unfocus();
            else
                Apply(edit.After(stroke, App.Platform.Clipboard, Limit));
            // Comes after Unfocus, so a listener can give the focus to this or another field
            // without losing it again.
            if (stroke.Key == Key.Enter)
                Submitted?.Invoke(Value);
        }
    }

    protected override void OnPress(Pointer pointer)
    {
        // Read before Focus, which moves the caret to the end and may scroll the label, so that
        // the same point would lie over another character.
        int index = IndexUnder(pointer);
        Focus();
        Apply(edit.MoveTo(index, selecting: false));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (TakesFocusWhenShown)
            Focus();
    }

    protected override void OnDisable() => Unfocus();

    /// <summary>
    /// Values set by code pass the same filter and limit as typed ones; what exceeds the limit is
    /// cut off.
    /// </summary>
    protected override string Allowed(string value) => new TextEdit("", 0, 0).Replace(value, Limit).Text;

    protected override void Show()
    {
        // Differs only when the value did not come from Apply, which stores edit first. An
        // unchanged text keeps its caret and selection.
        if (edit.Text != Value)
            edit = new(Value, Value.Length, Value.Length);
        Display.Text = Value + Markup.Invisible;
        Placeholder?.SceneObject.SetActive(Value.Length == 0);
    }

    protected internal override void Paint(Pen pen, Vector2 size)
    {
        if (!IsFocused)
            return;

        float height = Display.Style.Size * 1.25f, top = (size.Y - height) / 2;
        var selection = new SKRect(PlaceOf(edit.Start), top, PlaceOf(edit.End), top + height);
        // Painted over the letters, so it has to be translucent. Without a selection both edges
        // coincide and the rectangle has no width.
        pen.Canvas.DrawRect(selection, pen.Fill(CaretColor with { A = 0.35f }));
        if (IsCaretShown)
            pen.Canvas.DrawRect(PlaceOf(edit.Caret), top, CaretWidth, height, pen.Fill(CaretColor));
    }

    internal override void Describe(Appearance appearance)
    {
        appearance.Add(IsFocused);
        if (!IsFocused)
            return;

        // These cover what Paint draws from, apart from the size. An unfocused field paints
        // nothing, so it stops above.
        appearance.Add(CaretColor);
        appearance.Add(Display.Style.Size);
        appearance.Add(new Vector2(PlaceOf(edit.Start), PlaceOf(edit.End)));
        appearance.Add(PlaceOf(edit.Caret));
        appearance.Add(IsCaretShown);
    }

    internal override Vector2 PaintsBeyond(Vector2 size) => Vector2.Zero;

    void Apply(TextEdit next)
    {
        (edit, lastEdited) = (next, Clock.RealTime);
        Value = next.Text;
        // A listener to Value may have removed the focus, and scrolling now would undo the
        // position that Unfocus reset.
        if (IsFocused)
            KeepCaretInView();
    }

    void KeepCaretInView()
    {
        // The floor of 0 keeps the bounds of the next clamp in order, as Math.Clamp throws when
        // they cross.
        float room = MathF.Max(Display.Box.Parent!.ActualSize.X - CaretWidth, 0), caret = Display.OffsetOf(edit.Caret);
        // Moves the label just enough to show the caret, then leaves no gap at either end of the
        // text. With room 100, a caret at 150 and a text 180 long, position 0 becomes -50; if the
        // text shrinks to 120 with the caret at its end, -50 becomes -20.
        float shift = Math.Clamp(Display.Box.Position.X, -caret, room - caret);
        Display.Box.Position = new(Math.Clamp(shift, MathF.Min(room - Display.OffsetOf(Value.Length), 0), 0), 0);
    }

    /// <summary>Units from the field's left edge, kept within the window on the text, which is centred in the field.</summary>
    float PlaceOf(int index)
    {
        // Clamping ends a selection at the window's edge when part of it is scrolled out of view.
        float window = Display.Box.Parent!.Extent.X;
        return (Box.Extent.X - window) / 2 + Math.Clamp(Display.Box.Position.X + Display.OffsetOf(index), 0, window);
    }

    /// <summary>
    /// Measured from the label's own left edge, which moves with the scrolling, so no correction
    /// for it is needed.
    /// </summary>
    int IndexUnder(Pointer pointer) => Display.IndexAt(Display.Box.FractionAt(pointer.Position).X * Display.Box.ActualSize.X);
}
