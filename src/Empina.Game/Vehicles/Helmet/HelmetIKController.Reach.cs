/*
 * Takes the hand's target to a point on the helmet, holds it there and brings it back to its saved
 * rest pose. Play and PlayTo save that pose and start the whole trip, while ReturnNow starts only
 * the way back; both run as moveRoutine, so a new move replaces the old one. During a reach the
 * target is a child of the destination, and isAttachedToTarget records that its earlier parent is
 * still to be given back.
 */
namespace Empina.Game.Vehicles.Helmet;

// The hand's way to the helmet and back. On the way there its target hangs from the destination, and so follows the head.
public sealed partial class HelmetIKController
{
    const float ShortestMove = 0.0001f;

    /// <summary>What the rider's right hand follows.</summary>
    public SceneObject? mover;
    public SceneObject? handTouchPoint;

    public float moveDuration = 0.25f, holdTime = 0.3f, returnDuration = 0.25f;
    public ReturnSpace returnSpace = ReturnSpace.LocalToOriginalParent;
    public bool restoreParent = true, matchRotation = true, useUnscaledTime;

    /// <summary>Each move of the hand waits for the end of the frame.</summary>
    public bool writeInLateUpdate = true;

    /// <summary>None is linear.</summary>
    public Curve? ease;

    SceneObject? originalParent, tempParentBeforeAttach;
    Pose savedWorld, savedLocal;
    bool savedValid, isAttachedToTarget;
    Routine? moveRoutine;

    bool CanReach => mover.IsAlive() && handTouchPoint.IsAlive() && helmet.IsAlive();

    bool ReturnsLocally => returnSpace == ReturnSpace.LocalToOriginalParent;

    /// <summary>
    /// Must be written in the space that ReturnsLocally names: the local pose follows the rider,
    /// the world pose stays where it was taken.
    /// </summary>
    Pose RestPose => ReturnsLocally ? savedLocal : savedWorld;

    public void Play()
    {
        if (CanReach)
            PlayTo(handTouchPoint);
    }

    public void PlayTo(SceneObject? destino)
    {
        if (!mover.IsAlive() || !handTouchPoint.IsAlive() || destino is null)
            return;

        // Has to come before the routine hangs the hand from the destination, or the helmet would
        // be saved as its parent.
        SaveOriginalIfNeeded();
        Restart(PlayRoutine(mover, destino));
    }

    public void ReturnNow()
    {
        // Without a saved pose there is nowhere to return to, so nothing happens.
        if (savedValid && mover.IsAlive())
            Restart(ReturnRoutine(mover));
    }

    // Once only, so that a reach that begins in the middle of another still ends on the grip.
    void SaveOriginalIfNeeded()
    {
        if (!savedValid && mover.IsAlive())
            (originalParent, savedWorld, savedLocal, savedValid) = (mover.Parent, mover.Pose, mover.LocalPose, true);
    }

    void Restart(IEnumerable<Wait> move)
    {
        moveRoutine?.Stop();
        moveRoutine = Run(move);
    }

    IEnumerable<Wait> PlayRoutine(SceneObject hand, SceneObject destination)
    {
        // If a reach was cut short, the hand still hangs from a destination; the flag keeps that
        // from replacing the parent noted before.
        if (!isAttachedToTarget)
            (tempParentBeforeAttach, isAttachedToTarget) = (hand.Parent, true);
        hand.SetParent(destination);

        // The identity pose in the destination's space is the destination itself, wherever the
        // head has moved.
        foreach (var wait in LerpPose(hand, Pose.Identity, moveDuration, isLocal: true))
            yield return wait;
        if (holdTime > 0)
            yield return Pause(holdTime);
        foreach (var wait in ReturnRoutine(hand))
            yield return wait;
    }

    IEnumerable<Wait> ReturnRoutine(SceneObject hand)
    {
        // The parent changes first, because a local rest pose means nothing under the helmet and
        // LerpPose reads its start once it runs.
        GoBackUnderParent(hand);
        foreach (var wait in LerpPose(hand, RestPose, returnDuration, ReturnsLocally))
            yield return wait;
    }

    /// <summary>
    /// Skips the motion but doesn't stop moveRoutine, so a move still running would go on writing
    /// over this pose.
    /// </summary>
    void RestoreAtOnce()
    {
        if (!savedValid || !mover.IsAlive())
            return;

        GoBackUnderParent(mover);
        Write(mover, RestPose, ReturnsLocally);
    }

    void GoBackUnderParent(SceneObject hand)
    {
        if (isAttachedToTarget)
            hand.SetParent(tempParentBeforeAttach);
        isAttachedToTarget = false;
        // Runs after the earlier parent is given back, so with restoreParent on, the saved parent
        // has the last word if it is alive.
        if (restoreParent && originalParent.IsAlive())
            hand.SetParent(originalParent);
    }

    IEnumerable<Wait> LerpPose(SceneObject hand, Pose end, float duration, bool isLocal)
    {
        var start = isLocal ? hand.LocalPose : hand.Pose;
        for (float share = 0; share < 1;)
        {
            share = Scalar.Clamp01(share + (useUnscaledTime ? Clock.RealFrameTime : Clock.FrameTime) / MathF.Max(duration, ShortestMove));
            if (writeInLateUpdate)
                yield return Wait.EndOfFrame;
            Write(hand, Pose.Blend(start, end, ease?.Evaluate(share) ?? share), isLocal);
            yield return Wait.Frame;
        }

        // Lands exactly on the end, even if the curve stops short of 1.
        Write(hand, end, isLocal);
    }

    /// <summary>
    /// Without matchRotation only the position moves, on the way there and on the way back.
    /// </summary>
    void Write(SceneObject hand, Pose pose, bool isLocal)
    {
        if (isLocal)
            hand.LocalPose = matchRotation ? pose : pose with { Rotation = hand.LocalRotation };
        else
            hand.Pose = matchRotation ? pose : pose with { Rotation = hand.Rotation };
    }

    /// <summary>
    /// The hold uses the same clock as the moves, so the whole trip runs on either game time or
    /// real time.
    /// </summary>
    Wait Pause(float seconds) => useUnscaledTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
