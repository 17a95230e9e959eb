/*
 * Keeps touches in one list, in the order they began. InputState calls BeginFrame first, which
 * drops finished touches and stills the others, then feeds in the frame's events. A touch that
 * ends stays listed until the next BeginFrame, so readers can see its last phase.
 */
using System.Runtime.InteropServices;

namespace Empina.Engine.Input;

/// <summary>Follows each touch from the frame it begins through the frame it ends.</summary>
sealed class TouchTracker
{
    readonly List<Touch> touches = [];

    /// <summary>
    /// The span looks into the list's own storage, so don't hold it across Begin or BeginFrame.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Still, Motion = Vector2.Zero };
    }

    public bool BeganOrEndedThisFrame(int finger) =>
        IndexOf(finger) is >= 0 and var i && touches[i] is { Phase: TouchPhase.Began } or { IsOver: true };

    public void Begin(int finger, Vector2 position)
    {
        // A finger still listed, even if over, is not added again, which keeps one entry per
        // finger.
        if (IndexOf(finger) < 0)
            touches.Add(new(finger, TouchPhase.Began, position, position, Vector2.Zero));
    }

    public void Move(int finger, Vector2 position)
    {
        int i = IndexOf(finger);
        if (i < 0 || touches[i].IsOver)
            return;

        var touch = touches[i];
        var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        // Motion adds up over the frame: moves from x 10 to 13 to 18 give 3, then 8.
        touches[i] = touch with { Phase = phase, Position = position, Motion = touch.Motion + position - touch.Position };
    }

    public void End(int finger, Vector2 position)
    {
        // Takes in the last stretch of motion before the phase closes the touch to further moves.
        Move(finger, position);
        if (IndexOf(finger) is >= 0 and var i && !touches[i].IsOver)
            touches[i] = touches[i] with { Phase = TouchPhase.Ended };
    }

    public void CancelAll()
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (!touches[i].IsOver)
                touches[i] = touches[i] with { Phase = TouchPhase.Cancelled };
        }
    }

    int IndexOf(int finger)
    {
        int i = touches.Count - 1;
        while (i >= 0 && touches[i].Finger != finger)
            i--;
        return i;
    }
}
