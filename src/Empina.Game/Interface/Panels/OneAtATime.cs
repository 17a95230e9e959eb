using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Panels;

/// <summary>
/// Keeps one of a few small panels open at a time, and closes it when a press lands anywhere but on it or on its own button. The
/// press still goes to whatever it landed on, so a player who reaches for something else needs no extra click.
/// </summary>
public sealed class OneAtATime : Component
{
    public List<Panel> panels = [];

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                CloseAllBut(touch.Position);
        }
    }

    void CloseAllBut(Vector2 pressed)
    {
        foreach (var panel in panels)
        {
            if (panel.IsOpen() && !panel.Look.VisibleArea.Contains(pressed) && !panel.Opener.VisibleArea.Contains(pressed))
                panel.Toggle();
        }
    }

    /// <param name="Look">Where a press leaves it open.</param>
    /// <param name="Opener">The button that opens and closes it itself.</param>
    public sealed record Panel(Box Look, Box Opener, Func<bool> IsOpen, Action Toggle);
}
