/*
 * Tests typing, clipboard use and focus on a single text field with a limit of 12. The constructor
 * shows the field and clicks it, so each test starts with the focus in it. PressWith plays key
 * combinations, and CanThrottle probes whether keys reach the game or are held back by the field.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Tests.Engine.Ui;

public sealed class TextFieldTests : IDisposable
{
    readonly TextField field = Kit.Field("Nome", "Seu apelido", limit: 12);
    readonly Player player;

    public TextFieldTests()
    {
        player = Stage.Showing(field);
        player.Click("Nome");
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void Editing_goes_by_whole_characters_through_selection_and_clipboard()
    {
        // Backspace takes the whole emoji, leaving "Ação". The cut removes "ão", the paste at the
        // start gives "ãoAç", and Delete takes the "A" after the caret.
        player.Type("Ação🔥");
        player.Press(Key.Backspace);
        PressWith(Key.LeftShift, Key.Left, Key.Left);
        PressWith(Key.LeftControl, Key.X);
        player.Press(Key.Home);
        PressWith(Key.LeftControl, Key.V);
        player.Press(Key.Delete);
        Assert.Equal(("ãoç", "ãoç\u200B"), (field.Value, field.Display.Text));

        player.Drag(field.Box.WindowArea.Center, field.Box.WindowArea.Min);
        player.Type("Zé");
        Assert.Equal("Zé", field.Value);
    }

    [Fact]
    public void A_paste_loses_its_line_breaks_and_stops_at_the_limit_without_splitting_a_character()
    {
        player.App.Platform.Clipboard.Text = "<b>um\r\ndois\u200B!!🔥 e mais";
        PressWith(Key.LeftControl, Key.V);
        // These are 11 characters. The emoji needs two UTF-16 units and would make 13, so the
        // paste ends before it rather than keeping half.
        Assert.Equal("<b>umdois!!", field.Value);
        Assert.True(player.Sees("<b>um") && !player.Sees("Seu apelido"));
    }

    [Fact]
    public void Keys_are_controls_again_however_the_field_loses_the_focus()
    {
        string? submitted = null;
        field.Submitted += text => submitted = text;
        player.Type("Zé");
        // Hiding comes last, since each round begins with a click on the field.
        foreach (var leave in new Action[] { () => player.Press(Key.Enter), () => player.ClickAt(new(5, 5)), () => player.Do(field.Hide) })
        {
            player.Click("Nome");
            Assert.False(CanThrottle());
            leave();
            Assert.True(CanThrottle());
        }

        Assert.Equal("Zé", submitted);
    }

    /// <summary>
    /// Releases the key again, so one probe doesn't affect the next.
    /// </summary>
    bool CanThrottle()
    {
        player.Send(new InputEvent.KeyDown(Key.W));
        bool isHeld = player.App.Input.IsHeld(Key.W);
        player.Send(new InputEvent.KeyUp(Key.W));
        return isHeld;
    }

    void PressWith(Key modifier, params Key[] keys)
    {
        player.Hold(modifier);
        Array.ForEach(keys, key => player.Press(key));
        player.Release(modifier);
    }
}
