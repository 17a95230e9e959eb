/*
 * Turns a helmet's hinged parts between a closed and an open angle, and switches its loose parts
 * on and off, each by its slot. The two toggles check ownership and the slot, then start a routine
 * that gives the hand its lead time, if there is one, before it changes the part. The state is
 * kept on the parts themselves. OnStart settles that state first and only then tells the ready
 * listeners, so they see a helmet that can be used.
 */
using System.Diagnostics.CodeAnalysis;
using Empina.Net;

namespace Empina.Game.Vehicles.Helmet;

/// <summary>Swings a helmet's hinged parts and takes its loose ones off, for its wearer alone: no other peer hears of it.</summary>
public sealed class HelmetController : Component
{
    const float ShortestTurn = 0.0001f;

    static readonly PerApp<Action<HelmetController>> readyListeners = new();

    public RotatingPart?[] rotatingParts = new RotatingPart[3];
    public RemovablePart?[] removableParts = new RemovablePart[2];

    /// <summary>None is linear.</summary>
    public Curve? ease;

    /// <summary>With one, each change waits <see cref="ikLeadTime"/> seconds for the hand to get there.</summary>
    public SceneObject? handTouchPoint;
    public float ikLeadTime;

    public bool requireLocalOwner = true, acceptIfUnderLocalPlayerObject = true, acceptIfAnyAncestorNOwnerMatchesLocal = true;

    /// <summary>A helmet below this object counts as the local player's.</summary>
    public SceneObject? ownerRootOverride;

    /// <summary>Raised when a helmet starts.</summary>
    public static event Action<HelmetController> OnHelmetReady
    {
        add => readyListeners.Value += value;
        remove => readyListeners.Value -= value;
    }

    bool WaitsForHand => handTouchPoint is not null && ikLeadTime > 0;

    public static bool IndexIsValid<T>([NotNullWhen(true)] T[]? parts, int index) =>
        parts is not null && index >= 0 && index < parts.Length;

    public bool HasRotatingPart(int index) => IndexIsValid(rotatingParts, index) && rotatingParts[index] is not null;

    /// <summary>
    /// Asks about the slot, not whether the part is on: a part taken off still counts, or it could
    /// not be put back.
    /// </summary>
    public bool HasRemovablePart(int index) => IndexIsValid(removableParts, index) && removableParts[index] is not null;

    /// <summary>In the middle of a turn, the part goes back from where it is.</summary>
    public void ToggleRotate(int index)
    {
        if (!IsLocalOwner() || !HasRotatingPart(index))
            return;

        var part = rotatingParts[index]!;
        // Two turns at once would both write the target's rotation. A second press within the lead
        // time also stops the first before isOpen has changed, so the two presses make one turn.
        part.animRoutine?.Stop();
        part.animRoutine = Run(ToggleRotateFlow(part));
    }

    public void ToggleRemove(int index)
    {
        // Nothing is stopped here: each press runs its own routine, so two presses within the lead
        // time both count and leave the part as it was.
        if (IsLocalOwner() && HasRemovablePart(index))
            Run(ToggleRemoveFlow(removableParts[index]!));
    }

    /// <summary>
    /// Any one of these is enough, and with no network manager the helmet counts as local.
    /// </summary>
    public bool IsLocalOwner() =>
        !requireLocalOwner
        || NetManager.Of(App) is not { } network
        || IsBelow(ownerRootOverride)
        || (acceptIfUnderLocalPlayerObject && IsBelow(network.LocalPlayerObject?.SceneObject))
        || (acceptIfAnyAncestorNOwnerMatchesLocal && IsOwnedHere(SceneObject));

    protected override void OnStart()
    {
        // Slots may be empty, and OfType skips the nulls. Hinged parts are set closed without a
        // turn, while loose ones take their state from the scene.
        foreach (var part in rotatingParts.OfType<RotatingPart>())
            (part.isOpen, part.target.LocalEulerAngles) = (false, part.closedEuler);
        foreach (var part in removableParts.OfType<RemovablePart>())
            part.isRemoved = !part.target.IsSwitchedOn;
        readyListeners.Value?.Invoke(this);
    }

    /// <summary>
    /// Climbs from the node to the root. A NetObject that isn't owned here doesn't end the search,
    /// since one further up may be.
    /// </summary>
    static bool IsOwnedHere(SceneObject? node) =>
        node is not null && (node.Get<NetObject>() is { IsSpawned: true, IsOwner: true } || IsOwnedHere(node.Parent));

    bool IsBelow(SceneObject? root) => root is not null && SceneObject.IsWithin(root);

    IEnumerable<Wait> ToggleRotateFlow(RotatingPart part)
    {
        if (WaitsForHand)
            yield return Wait.Seconds(ikLeadTime);
        // isOpen is read after the wait, so the turn goes by the state at that moment.
        foreach (var wait in RotatePartRoutine(part, open: !part.isOpen))
            yield return wait;
        part.animRoutine = null;
    }

    IEnumerable<Wait> RotatePartRoutine(RotatingPart part, bool open)
    {
        part.isOpen = open;
        // Starts from the present rotation, so a reversed turn has no jump. It still takes the
        // full duration, however short the way back.
        var (start, end) = (part.target.LocalRotation, Rotations.Euler(open ? part.openEuler : part.closedEuler));
        for (float share = 0; share < 1;)
        {
            // With a duration of 0.25 s and frames of 0.05 s the share grows by 0.2 a frame. The
            // lower bound keeps a duration of 0 from dividing by zero.
            share = Scalar.Clamp01(share + Clock.FrameTime / MathF.Max(part.duration, ShortestTurn));
            part.target.LocalRotation = Rotations.Blend(start, end, ease?.Evaluate(share) ?? share);
            yield return Wait.Frame;
        }

        // An ease curve need not end at 1, so the exact end is written last.
        part.target.LocalRotation = end;
    }

    IEnumerable<Wait> ToggleRemoveFlow(RemovablePart part)
    {
        if (WaitsForHand)
            yield return Wait.Seconds(ikLeadTime);
        part.isRemoved = !part.isRemoved;
        part.target.SetActive(!part.isRemoved);
    }

    public sealed class RotatingPart
    {
        public required SceneObject target;
        public Vector3 closedEuler, openEuler = new(-70, 0, 0);
        public float duration = 0.25f;

        /// <summary>Changes when a turn starts, not when it ends.</summary>
        public bool isOpen;
        public Routine? animRoutine;
    }

    public sealed class RemovablePart
    {
        public required SceneObject target;
        public bool isRemoved;
    }
}
