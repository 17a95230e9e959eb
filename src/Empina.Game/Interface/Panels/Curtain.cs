using Empina.Engine.Ui;

namespace Empina.Game.Interface.Panels;

/// <summary>
/// While its object is active, the canvases behind a sort order are neither drawn nor touched. Their objects stay active, so a
/// job's clock or a notice's routine on one of them is not lost.
/// </summary>
public sealed class Curtain(int sortOrder) : Component
{
    readonly List<Canvas> hidden = [];

    // Each frame, for canvases that come later: a name plate, or those that another curtain has just let go.
    protected override void OnLateFrame()
    {
        foreach (var canvas in Scene.Every<Canvas>())
        {
            if (canvas.Enabled && canvas.SortOrder < sortOrder)
            {
                canvas.Enabled = false;
                hidden.Add(canvas);
            }
        }
    }

    protected override void OnDisable()
    {
        foreach (var canvas in hidden)
            canvas.IfAlive()?.Enabled = true;
        hidden.Clear();
    }
}
