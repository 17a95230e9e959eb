using Empina.Net;

namespace Empina.Game.Vehicles.Helmet;

/// <summary>
/// Finds the helmet that the local player wears, and works it by hand when one of the HUD's five buttons is pressed. The buttons and
/// the hand's way there and back are in this class's other files.
/// </summary>
public sealed partial class HelmetIKController : Component
{
    const float RetryEvery = 0.2f;
    const int MostRetries = 14;

    public HelmetController? helmet;
    public bool requireSameOwnerAsLocal = true, requireActiveHelmet = true;

    /// <summary>From the start of the reach to the helmet's change.</summary>
    public float ikLeadTime = 0.15f;
    public bool debugLogs;

    SceneObject? localPlayerRoot;
    ulong? localOwnerId;
    bool helmetLocked;
    Routine? bindRetryRoutine;

    public void RotatePart(int index) => Work(worn => worn.ToggleRotate(index));

    public void RemovePart(int index) => Work(worn => worn.ToggleRemove(index));

    /// <summary>Whether this is the local player's own rider.</summary>
    public bool IsLocalOwnerRoot() =>
        SceneObject.GetInParents<NetObject>() is { IsSpawned: true } above ? above.IsOwner : NetManager.Of(App) is null;

    protected override void OnEnable()
    {
        bindRetryRoutine?.Stop();
        bindRetryRoutine = Run(ResolveAndWireRoutine());
    }

    protected override void OnFrame()
    {
        if (!helmetLocked || helmet is { IsDestroyed: false, SceneObject.IsActive: true })
            return;

        (helmet, helmetLocked) = (null, false);
        TryBindHelmetActiveFromLocalRoot();
        RefreshButtonsVisibility();
    }

    protected override void OnDisable()
    {
        UnwireButtons();
        StopRoutines();
        RestoreAtOnce();
    }

    void Work(Action<HelmetController> change)
    {
        TryBindHelmetActiveFromLocalRoot();
        if (CanReach)
            Run(DoHandThen(change));
    }

    IEnumerable<Wait> DoHandThen(Action<HelmetController> change)
    {
        Play();
        if (ikLeadTime > 0)
            yield return Pause(ikLeadTime);
        if (helmet.IsAlive())
            change(helmet);
        RefreshButtonsVisibility();
    }

    // The rider is dressed a moment after he is spawned.
    IEnumerable<Wait> ResolveAndWireRoutine()
    {
        yield return Wait.Frame;
        ResolveLocalPlayerRoot();
        TryBindHelmetActiveFromLocalRoot();
        for (int retry = 0; !helmetLocked && retry < MostRetries; retry++)
        {
            yield return Pause(RetryEvery);
            TryBindHelmetActiveFromLocalRoot();
        }

        if (autoWireUI && (!onlyLocalOwnerCanWireUI || IsLocalOwnerRoot()))
            WireButtons();
        SaveOriginalIfNeeded();
        bindRetryRoutine = null;
    }

    void ResolveLocalPlayerRoot()
    {
        var player = NetManager.Of(App)?.LocalPlayerObject;
        (localPlayerRoot, localOwnerId) = (player?.SceneObject ?? mover?.Root, player?.OwnerClientId);
        Trace(player is null
            ? $"[HelmetIK] (offline) root = {localPlayerRoot?.Name}"
            : $"[HelmetIK] Local root = {player.SceneObject.Name} | owner={localOwnerId}");
    }

    void TryBindHelmetActiveFromLocalRoot()
    {
        if (helmetLocked || !localPlayerRoot.IsAlive())
            return;

        helmet = localPlayerRoot.AllInChildren<HelmetController>(includeInactive: true).Find(IsWornByLocalPlayer);
        helmetLocked = helmet is not null;

        // A fall takes the rider out of the player's object, and the helmet is his all the same.
        if (helmet?.SceneObject.IsWithin(SceneObject) == true)
            helmet.ownerRootOverride ??= SceneObject;
        Trace(helmet is null
            ? "[HelmetIK] Nenhum capacete ATIVO sob o player local foi encontrado ainda..."
            : $"[HelmetIK] Capacete ATIVO TRAVADO: {helmet.SceneObject.Name}");
    }

    bool IsWornByLocalPlayer(HelmetController candidate) =>
        (!requireActiveHelmet || candidate.SceneObject.IsActive)
        && (!requireSameOwnerAsLocal || localOwnerId is null
            || (candidate.SceneObject.GetInParents<NetObject>() is { IsSpawned: true } above && above.OwnerClientId == localOwnerId));

    void Trace(string message)
    {
        if (debugLogs)
            Log.Info(message);
    }
}
