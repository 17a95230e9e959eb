/*
 * Holds the state of a line of text as an immutable value: each keystroke or move yields a new
 * TextEdit for the caller to keep. Caret and Mark are indexes into the string's chars, and are
 * equal when nothing is selected. All insertion and deletion goes through Replace, which swaps the
 * selection for new text and leaves the caret behind it.
 */
using System.Globalization;
using Empina.Engine.Input;

namespace Empina.Engine.Ui;

/// <summary>
/// A line being edited: the text, the caret, and the other end of the selection. Steps go by whole characters as a reader counts
/// them.
/// </summary>
readonly record struct TextEdit(string Text, int Caret, int Mark)
{
    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    int Previous
    {
        get
        {
            int previous = 0;
            // Walks from the start because a text element can span several chars and its length is
            // only found going forward. At caret 0 the loop does not run and the result is 0.
            for (int next = 0; next < Caret; next += StringInfo.GetNextTextElementLength(Text, next))
                previous = next;
            return previous;
        }
    }

    public TextEdit After(Keystroke stroke, IClipboard clipboard, int limit)
    {
        // Runs before the switch, since the cut there returns an edit in which the selected text
        // is gone.
        if (stroke is { Key: Key.C or Key.X, Control: true } && Start < End)
            clipboard.Text = Text[Start..End];

        // The first match wins, so a stroke that carries text is typed whatever its key. Backspace
        // and Delete without a selection first move the caret one step while Mark stays, then
        // remove the stretch between.
        return stroke switch
        {
            { Text: { } typed } => Replace(typed, limit),
            { Key: Key.A, Control: true } => new(Text, Text.Length, 0),
            { Key: Key.X, Control: true } => Replace("", limit),
            { Key: Key.V, Control: true } => Replace(clipboard.Text, limit),
            { Key: Key.Backspace } => (Start < End ? this : this with { Caret = Previous }).Replace("", limit),
            { Key: Key.Delete } => (Start < End ? this : this with { Caret = Next }).Replace("", limit),
            { Key: Key.Left } => MoveTo(Start < End && !stroke.Shift ? Start : Previous, stroke.Shift),
            { Key: Key.Right } => MoveTo(Start < End && !stroke.Shift ? End : Next, stroke.Shift),
            { Key: Key.Home } => MoveTo(0, stroke.Shift),
            { Key: Key.End } => MoveTo(Text.Length, stroke.Shift),
            _ => this,
        };
    }

    public TextEdit MoveTo(int place, bool selecting) =>
        new(Text, Math.Min(place, Text.Length), selecting ? Mark : Math.Min(place, Text.Length));

    /// <summary>Puts in as much as there is room for, without line breaks or invisible characters.</summary>
    public TextEdit Replace(string added, int limit)
    {
        added = string.Concat(added.Where(letter => !char.IsControl(letter) && letter != Markup.Invisible));
        // The selection's length counts as free, as it is about to go: with a limit of 10, 9 chars
        // of which 2 are selected leave room for 3. The step back below avoids splitting a
        // surrogate pair.
        int room = Math.Clamp(limit - Text.Length + End - Start, 0, added.Length);
        if (room > 0 && char.IsHighSurrogate(added[room - 1]))
            room--;
        return new(Text[..Start] + added[..room] + Text[End..], Start + room, Start + room);
    }
}
