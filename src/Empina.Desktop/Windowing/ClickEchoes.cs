using SDL;

namespace Empina.Desktop.Windowing;

/// <summary>
/// An X11 window manager that raises a window on a click holds the click back and plays it again, and SDL hears it both times. A click
/// that was over before the replay, such as a tap on a touchpad, would count twice, and press whatever the first one had uncovered.
/// </summary>
sealed class ClickEchoes
{
    // A finger needs some 50 ms to come down again; a replay comes with the same frame or the next.
    const ulong QuickestFingerNanoseconds = 30_000_000;

    SDL_MouseButtonEvent lastRelease;

    public bool IsEcho(in SDL_MouseButtonEvent click)
    {
        if (!click.down)
            lastRelease = click;
        return click.down && (click.button, click.x, click.y) == (lastRelease.button, lastRelease.x, lastRelease.y)
            && click.timestamp - lastRelease.timestamp < QuickestFingerNanoseconds;
    }
}
