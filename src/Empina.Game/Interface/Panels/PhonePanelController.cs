/*
 * Each toggle flips the wanted state and starts a timed slide from wherever the panel is, stopping
 * the one before so that only one moves it.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Panels;

/// <summary>Slides the rider's phone up into view and down again.</summary>
public sealed class PhonePanelController : Component
{
    public Box? phonePanel;
    public float animationDuration = 0.3f;
    public Func<float, float> animationCurve = Scalar.Smooth;
    public float openedPositionY, closedPositionY = -1080;
    public bool isPhoneUp;

    Routine? movementCoroutine;

    public void TogglePhone()
    {
        if (phonePanel is not { } panel)
        {
            Log.Error("PhonePanelController: o painel do celular (phonePanel) não foi atribuído.");
            return;
        }

        isPhoneUp = !isPhoneUp;
        // A toggle in mid-slide starts here, and takes the full duration even over the shorter way
        // back.
        var start = panel.Position;
        var target = start with { Y = isPhoneUp ? openedPositionY : closedPositionY };
        movementCoroutine?.Stop();
        // The end uses the target itself, so the panel lands exactly even if the curve does not
        // finish at 1.
        movementCoroutine = Run(Tween.Over(Clock, animationDuration, passed =>
            panel.Position = passed < 1 ? Scalar.Blend(start, target, animationCurve(passed)) : target));
    }
}
