using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Pillion;
using Empina.Game.Vehicles.Rider;
using Empina.Net;

namespace Empina.Game.Vehicles.Tricks;

/// <summary>
/// A pose of the rider or the pillion that blends in with the wheelie, on every copy by that copy's own angle. Its object is switched
/// on only while it is the one chosen.
/// </summary>
public sealed class Trick : NetComponent
{
    public const string RiderPanel = "PainelManobras";

    const float FadeRate = 3;

    /// <summary>Moved in this order, so that one can follow another.</summary>
    public Limb[] limbs = [];
    public Mode mode = Mode.WheelieAngle;

    /// <summary>The wheelie angles of the blend.</summary>
    public float start, end;

    /// <summary>The trick also turns the handlebar, by <see cref="handleRotationWhenDisabled"/> degrees at full progress.</summary>
    public bool willDisableHandles;
    public float handleRotationWhenDisabled;

    /// <summary>The trick is dropped while the bike stands on its front wheel.</summary>
    public bool willDisableOnRL;

    /// <summary>The rider's own, for which a passenger leaves no room. Any other is the passenger's, and waits for one.</summary>
    public bool isDriverTrick = true;
    public string nomeDoPainelUI = RiderPanel;

    MotoController mt = null!;
    SceneObject? trickUI;

    public enum Mode
    {
        /// <summary>The pose follows the angle from <see cref="start"/> to <see cref="end"/>.</summary>
        WheelieAngle,

        /// <summary>The pose fades in above <see cref="start"/> and out below it, in a third of a second.</summary>
        AfterValue,
    }

    public float progress { get; private set; }

    /// <summary>The trick has the limbs.</summary>
    public bool onTrick { get; private set; }

    // Whoever has fallen is not below the bike, so these are looked for until they are found.
    GarupaProceduralIKHandler? gIK => field ??= mt.SceneObject.GetInChildren<GarupaProceduralIKHandler>(includeInactive: true);

    MotoProceduralIKHandler? mIK => field ??= mt.SceneObject.GetInChildren<MotoProceduralIKHandler>();

    MotoAnimController? mAnim => field ??= mt.SceneObject.GetInChildren<MotoAnimController>();

    bool HasPassenger => gIK is { SceneObject.IsActive: true };

    protected override void OnCreate() => mt = SceneObject.GetInParents<MotoController>()!;

    protected override void OnStart()
    {
        if (IsOwner && nomeDoPainelUI.Length > 0)
            trickUI = Scene.Find(nomeDoPainelUI, includeInactive: true);
    }

    protected override void OnFrame()
    {
        bool isBlocked = (willDisableOnRL && mt.isOnRL) || isDriverTrick == HasPassenger;
        progress = isBlocked ? 0 : ProgressByWheelie();
        if (isDriverTrick)
            trickUI.IfAlive()?.SetActive(!HasPassenger);

        if (progress > 0 && !onTrick)
            StartTrick();
        else if (progress == 0 && onTrick)
            StopTrick();
        if (onTrick)
            MoveLimbs();
    }

    protected override void OnLateFrame()
    {
        mt.disableHandles = onTrick && willDisableHandles;
        if (mt.disableHandles)
            TurnHandlebar(progress * handleRotationWhenDisabled);
    }

    protected override void OnDisable()
    {
        progress = 0;
        if (onTrick)
            StopTrick();
    }

    float ProgressByWheelie() => mode == Mode.WheelieAngle
        ? Scalar.Fraction(start, end, mt.wheelieAngle)
        : Scalar.MoveToward(progress, mt.wheelieAngle >= start ? 1 : 0, FadeRate * Clock.FrameTime);

    // The rest is recorded anew each time: the rider is already leaning into the wheelie, and must not jump out of that.
    void StartTrick()
    {
        HandOver(toTrick: true);
        mAnim?.leftFoot.Weight = 1;
        mAnim?.leftFootIdle.Weight = 0;
        mIK?.headRange.Weight = 1;
        gIK?.headRange?.Weight = 1;
        foreach (var limb in limbs)
            limb.RecordRest();
        foreach (var limb in limbs)
            limb.Take();
    }

    void StopTrick()
    {
        HandOver(toTrick: false);
        foreach (var limb in limbs)
            limb.GiveBack();

        // On another player's bike no physics step would turn it back.
        if (mt.disableHandles)
            TurnHandlebar(mt.angle);
        mt.disableHandles = false;
    }

    void HandOver(bool toTrick)
    {
        onTrick = toTrick;
        mAnim?.disable = toTrick;
        mIK?.isEnabled = !toTrick;
        gIK?.isEnabled = !toTrick;
    }

    void MoveLimbs()
    {
        foreach (var limb in limbs)
        {
            limb.KeepWeights();
            if (limb.willTouchGround)
                limb.PutOnRoad(App.Physics);
            else
                limb.Blend(progress);
        }
    }

    void TurnHandlebar(float degrees) => mt.motoGeometry.handles.LocalRotation = Rotations.About(mt.RotationAxis, degrees);
}
