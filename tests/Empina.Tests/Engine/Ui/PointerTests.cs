/*
 * Drives buttons, lists, sliders and other controls with simulated fingers, mouse and keys, and
 * checks what they report. Buttons made by Counted add their name to the shared clicks list, so
 * its contents and order tell which handlers ran. xUnit makes a new instance for each test, so
 * that list starts out empty. Events that must be handled together are posted to the input first
 * and then taken in by a single frame.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using static Empina.Content.Screens.Kit;

namespace Empina.Tests.Engine.Ui;

public sealed class PointerTests
{
    readonly List<string> clicks = [];

    Button Counted(string name) => PlainButton(name, name, () => clicks.Add(name));

    [Fact]
    public void Wired_handlers_outlast_listeners_and_a_press_that_strays_or_is_cancelled_is_no_click()
    {
        using var player = Stage.Showing(Counted("Ok").Keep(out var button));
        button.Clicked += () => clicks.Add("listener");
        player.Click("Ok");
        // Removes the listener added through Clicked, while the handler given when the button was
        // made stays. That is why the second click adds only "Ok".
        button.ClearListeners();
        player.Click("Ok");
        Assert.Equal(["Ok", "listener", "Ok"], clicks);

        // From here on nothing may add to the three clicks: a drag that ends off the button, a
        // touch and a mouse press each broken off by Deserted, and a click on a button that is not
        // interactable.
        player.Drag("Ok", by: new(0, 200));
        player.Touch("Ok");
        player.Send(new InputEvent.Deserted());
        player.MovePointer(button.Box.WindowArea.Center);
        player.Send(new InputEvent.KeyDown(Key.MouseLeft));
        // Posted rather than sent, so the cancelling and the release that follows reach the button
        // in the same frame.
        player.App.Input.Post(new InputEvent.Deserted());
        player.Send(new InputEvent.KeyUp(Key.MouseLeft));
        button.Interactable = false;
        player.Click("Ok");
        Assert.True(clicks.Count == 3 && !button.IsPressed);
    }

    [Fact]
    public void A_handler_that_fails_does_not_leave_another_finger_stuck()
    {
        var faulty = PlainButton("Falho", "Falho", () => throw new InvalidOperationException("Out of order"));
        using var player = Stage.Showing(Row(faulty, Counted("Ok").Keep(out var sound)));
        player.AllowError("Out of order");
        player.Touch("Falho");
        player.Touch("Ok");

        // Both releases are queued before one frame handles them, the faulty button's among them.
        // Its exception must not keep the other release from arriving, or "Ok" would get no click
        // and stay pressed.
        foreach (var touch in player.App.Input.Touches)
            player.App.Input.Post(new InputEvent.FingerUp(touch.Finger, touch.Position));
        player.Frame();
        Assert.True(player.HasLogged("Out of order") && clicks is ["Ok"] && !sound.IsPressed);
    }

    [Fact]
    public void A_dialog_shields_the_page_from_pointer_and_keys_and_one_Escape_closes_one_thing()
    {
        using var player = Stage.Showing(Counted("Atras").OnKey(Key.Escape), Dialog("Aviso", "Aviso").Keep(out var dialog));
        player.Do(dialog.Show);
        Assert.Contains("covered", Assert.Throws<DriverException>(() => player.Click("Atras")).Message);
        Assert.False(player.Sees("Atras"));

        // The first Escape closes the dialog and must not also reach the button behind it, which
        // listens for the same key. With the dialog gone, the second one does.
        player.Press(Key.Escape);
        Assert.True(clicks.Count == 0 && !player.Sees("Aviso"));
        player.Press(Key.Escape);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_clicks_no_row()
    {
        var list = Scrolling(Column(Enumerable.Range(0, 30).Select(row => Counted($"Linha{row}")))).Sized(300, 300);
        using var player = Stage.Showing(list);
        player.Drag("Linha3", by: new(0, 120));
        // Dragging up by 120 moves the content by the same distance. The drag begins on a row, yet
        // must count as scrolling and not as a click.
        Assert.True(clicks.Count == 0 && list.Offset == 120 && !player.Sees("Linha0"));

        player.Click("Linha29");
        // The list is already far down, so a large turn of the wheel must stop at the end and
        // leave the last row in sight.
        player.Send(new InputEvent.WheelTurned(-50));
        Assert.True(player.Sees("Linha29"));
        player.Click("Linha0");
        Assert.Equal(["Linha29", "Linha0"], clicks);
    }

    [Fact]
    public void Sliders_switches_dropdowns_and_the_palette_report_what_the_player_chose()
    {
        List<float> reported = [];
        var (slider, toggle) = (SliderBar("Zoom", 2, 12, reported.Add), Switch("Neblina"));
        var (picker, palette) = (Picker("Cor", "Primária", "Secundária"), Palette("Tinta"));
        using var player = Stage.Showing(Column(slider, toggle, picker, palette));
        slider.WholeNumbers = true;
        // Neither this nor the starting value may be reported. The slide to 5.2 then reports each
        // whole number it passes once and ends on 5.
        slider.SetSilently(float.NaN);
        player.Slide("Zoom", 5.2f);
        Assert.Equal([3, 4, 5], reported);

        player.Click("Neblina");
        player.Choose("Cor", "Secundária");
        Assert.True(toggle.Value && picker.Value == 1 && !player.Sees("Primária"));

        // The hue is picked while the colour is still white, and must be remembered.
        player.ClickAt(palette.Box.WindowPointAt(new(1 / 3f, ColorPicker.StripTop / 2)));
        // The drag ends at full saturation and brightness. Together with the hue of 1/3, or 120
        // degrees, that makes pure green; had the hue been lost while the colour was white, it
        // would be another colour.
        player.Drag("Tinta", by: new(300, 300));
        Assert.Equal(Color.Green.ToBytes(), palette.Value.ToBytes());
    }

    [Fact]
    public void Only_a_touch_that_began_on_the_interface_is_over_it_and_none_is_while_the_event_system_is_off()
    {
        using var player = Stage.Showing(Counted("Ok"));
        using (player.Touch("Ok"))
        {
            using var onTheRoad = new Finger(player, new(640, 100));
            // Brings the second finger up to (640, 360), onto the button in the middle. It still
            // isn't over the interface, since it went down outside.
            onTheRoad.MoveBy(0, 260);
            Assert.Equal([true, false], player.App.Input.Touches.ToArray().Select(player.App.Ui.IsOver));
        }

        player.Do(() => player.Scene.Add(EventSystem.ObjectName).Add(new EventSystem { Enabled = false }));
        player.Click("Ok");
        // The one click comes from the first finger, which lifts over the button when its using
        // block ends. The click made with the event system off adds none.
        Assert.Single(clicks);
    }

    [Fact]
    public void The_driver_refuses_what_no_hand_could_reach_and_reports_what_an_eye_would_mind()
    {
        using var player = Stage.Showing(
            Counted("Oculto").Hidden(),
            Counted("Fora").At(Anchor.Right, 400),
            Counted("Beira").At(Anchor.Top, 0, 15),
            Counted("Um"),
            Counted("Outro").At(Anchor.Center, 30),
            Text("Comprido demais para a caixa").Wide(60).At(Anchor.Left),
            Text("Por cima").At(Anchor.Left));
        Assert.Contains("hidden", Assert.Throws<DriverException>(() => player.Click("Oculto")).Message);
        Assert.Contains("off screen", Assert.Throws<DriverException>(() => player.Click("Fora")).Message);

        // One message gathers the faults found, so the four expected ones can be looked for in the
        // same text.
        string faults = Assert.Throws<DriverException>(player.CheckLayout).Message;
        string[] expected = ["Beira is partly off screen", "Um overlaps Tela/Outro", "caixa\" is cut off", "lies under \"Por cima\""];
        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }
}
