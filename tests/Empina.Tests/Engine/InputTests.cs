/*
 * Sends raw input events to an otherwise empty game and checks what InputState makes of them.
 * Presses and releases are news for one frame only, so where a test calls Frame is part of what it
 * tests.
 */
using Empina.Engine.Input;

namespace Empina.Tests.Engine;

public sealed class InputTests : IDisposable
{
    readonly Player player = Player.In(_ => { });

    InputState Input => player.App.Input;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_tap_shorter_than_a_frame_is_seen_and_a_repeat_is_no_new_press()
    {
        player.Hold(Key.W, Key.Space);
        // Down and up before any frame has passed. The key must still count as held for one frame,
        // and its release is seen in the next.
        player.Release(Key.Space);
        player.Hold(Key.W);
        player.Frame();
        Assert.True(Input.WasPressed(Key.Space) && Input.IsHeld(Key.Space));

        player.Frame();
        Assert.True(Input.WasReleased(Key.Space) && !Input.WasPressed(Key.W));
        // The axis eases toward its end, so it gets time to arrive at 1.
        player.Run(0.35f);
        Assert.Equal(1, Input.Axis("Vertical"));
    }

    [Fact]
    public void Fingers_and_the_mouse_are_touches_of_their_own()
    {
        player.Send(new InputEvent.FingerDown(4, new(10, 10)));
        player.MovePointer(new(500, 300));
        player.Hold(Key.MouseLeft);
        // The finger goes down and moves on, so its touch has start (10, 10), position (15, 10)
        // and a movement of (5, 0). The mouse's touch beside it must stay at Began.
        player.Send(new InputEvent.FingerMoved(4, new(15, 10)));
        Assert.Equal(
            [
                new(4, TouchPhase.Moved, new(10, 10), new(15, 10), new(5, 0)),
                new(Touch.Mouse, TouchPhase.Began, new(500, 300), new(500, 300), default),
            ],
            Input.Touches.ToArray());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_window_lets_go_of_everything_but_only_minimising_loses_focus(bool minimised)
    {
        player.Hold(Key.W, Key.MouseLeft);
        player.Frame();
        player.Send(minimised ? new InputEvent.FocusChanged(false) : new InputEvent.Deserted());
        Assert.True(Input.WasReleased(Key.W));
        Assert.Equal(TouchPhase.Cancelled, Input.Touches[0].Phase);
        // Both ways release the keys and cancel the touch; they differ only here.
        Assert.Equal(!minimised, Input.HasFocus);
    }

    [Fact]
    public void While_typing_keys_are_not_controls()
    {
        player.Send(new InputEvent.KeyDown(Key.W));
        // W is already down when typing starts and must be let go, or the game would go on seeing
        // it held. A comes later and must not count as held at all.
        Input.IsTyping = true;
        player.Hold(Key.A);
        player.Type("ã");
        Assert.True(Input.WasReleased(Key.W) && !Input.IsHeld(Key.A));
        Assert.Equal("ã", Input.Keystrokes[^1].Text);
    }
}
