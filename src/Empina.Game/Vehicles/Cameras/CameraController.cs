/*
 * Chooses which camera rig of the local player's vehicle is switched on. Each frame it looks for
 * that vehicle until one turns up, then SetUp scans it for virtual cameras, points them at the
 * vehicle's pivot and applies the present selection. From then on the player's choices go through
 * MayChange to Apply, which does the actual switching. Watch and WatchVehicle bypass that check:
 * they borrow the first rig for someone off the vehicle and later restore the interrupted
 * selection.
 */
using Empina.Engine.Cameras;
using Empina.Game.Common;
using Empina.Game.Garage.Workshop;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Net;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>Finds the views that the local player's vehicle carries, and keeps exactly one of them on.</summary>
public sealed class CameraController : Component
{
    /// <summary>
    /// Kept per app and not per controller, so other code can ask for it without a reference to
    /// this component.
    /// </summary>
    static readonly PerApp<bool> isFirstPersonChosen = new();
    static readonly string[] FirstPersonWords = ["fp", "firstperson", "first_person"];

    public SceneObject? MainCameraObj;
    public string firstPersonTag = Tags.FirstPersonCamera;
    public SceneObject? localPlayerRootOverride;

    /// <summary>When any of these holds a virtual camera, they alone are the rigs.</summary>
    public SceneObject?[] manualRigRoots = [];
    public bool debugLogs;
    public bool disableFPOnRagdoll;

    /// <summary>The rigs, in the order of their selection numbers. The first-person camera's number is the one after them.</summary>
    public SceneObject[] cameras = [];
    public SceneObject? fpCamera;
    public int CamSelected;

    bool initialized;
    RagdollController? rc;
    /// <summary>
    /// What the cameras follow normally, and what WatchVehicle returns the free-look camera to.
    /// </summary>
    SceneObject? vehiclePivot;

    /// <summary>The selection to go back to, while the view is on someone off the vehicle.</summary>
    int? interrupted;

    public static bool isFisrtPerson
    {
        get => isFirstPersonChosen.Value;
        private set => isFirstPersonChosen.Value = value;
    }

    public int RigCount => cameras.Length;

    public int FirstPersonIndex => RigCount;

    public bool HasFirstPerson => fpCamera.IsAlive();

    /// <summary>The first rig that can circle a target.</summary>
    public FreeLookCamera? FreeLook =>
        field ??= cameras.SelectMany(rig => rig.AllInChildren<FreeLookCamera>(includeInactive: true)).FirstOrDefault();

    /// <summary>
    /// With three rigs and a first-person camera the selections are 0 to 3, and 3 is first person.
    /// Without that camera they end at 2.
    /// </summary>
    int SelectionCount => RigCount + (HasFirstPerson ? 1 : 0);

    bool IsRiderDown => rc.IsAlive() && rc.IsRagdollActive;

    /// <summary>
    /// Blocks the player's choice before setup, while the rider is a ragdoll, during Watch and when
    /// there is nothing to select. The last condition also keeps ChangeCamera from dividing by
    /// zero.
    /// </summary>
    bool MayChange => initialized && !IsRiderDown && interrupted is null && SelectionCount > 0;

    public void SelectCamera(int index)
    {
        if (MayChange)
            Apply(index);
    }

    public void ChangeCamera()
    {
        if (MayChange)
            Apply((CamSelected + 1) % SelectionCount);
    }

    public void OnUIButtonChangeCamera() => ChangeCamera();

    /// <summary>Follows someone who has left the vehicle, from the first rig. The views that go with the vehicle would lose him.</summary>
    /// <param name="isTowed">The camera comes round behind him as he goes.</param>
    public void Watch(SceneObject target, bool isTowed = false)
    {
        if (!initialized)
            return;

        // A second Watch before WatchVehicle keeps the first selection. Otherwise the borrowed
        // rig, 0, would be remembered as the player's choice.
        interrupted ??= CamSelected;
        // SwitchCam is a toggle, so it may be called only while the front camera is on. Otherwise
        // it would turn that camera on.
        if (InverseCamPositioner.isActive)
            Scene.Find<InverseCamPositioner>()?.SwitchCam();
        TrocarCamera.OwnIn(Scene)?.ShowMainCamera();
        Apply(0);
        FreeLook?.Track(target);
        FreeLook?.IsTowed = isTowed;
    }

    /// <summary>Goes back to the view that <see cref="Watch"/> interrupted.</summary>
    public void WatchVehicle()
    {
        if (interrupted is not { } selection)
            return;

        interrupted = null;
        FreeLook?.Track(vehiclePivot);
        FreeLook?.IsTowed = false;
        Apply(selection);
    }

    protected override void OnCreate() => MainCameraObj.IfAlive()?.SetActive(true);

    protected override void OnFrame()
    {
        // The player object may appear late, so the search repeats each frame until it succeeds.
        if (!initialized && FindLocalVehicle() is { } root)
            SetUp(root);
        // Hides only the object. The selection and isFisrtPerson stay as they are.
        if (disableFPOnRagdoll && IsRiderDown)
            fpCamera.IfAlive()?.SetActive(false);
    }

    SceneObject? FindLocalVehicle()
    {
        if (localPlayerRootOverride.IsAlive())
            return localPlayerRootOverride;
        // Without a running network there is no player object to start from, so the whole scene is
        // searched, with the workshop controller preferred. Online only the local player's own
        // object is searched, and the MotoController comes first.
        if (NetManager.Of(App) is not { IsListening: true } network)
        {
            return Scene.Find<OficinaController>(includeInactive: true)?.SceneObject
                ?? Scene.Find<MotoController>(includeInactive: true)?.SceneObject;
        }

        var player = network.LocalPlayerObject?.SceneObject;
        return player?.GetInChildren<MotoController>(includeInactive: true)?.SceneObject
            ?? player?.GetInChildren<OficinaController>(includeInactive: true)?.SceneObject;
    }

    void SetUp(SceneObject root)
    {
        Scan(root);
        // A vehicle without a workshop controller, or whose controller has no camera pivot, is
        // followed at its root.
        vehiclePivot = root.GetInChildren<OficinaController>(includeInactive: true)?.PivoCamera ?? root;
        foreach (var camera in cameras.SelectMany(rig => rig.AllInChildren<VirtualCamera>(includeInactive: true)))
            camera.Track(vehiclePivot);

        // Calls Apply directly, since SelectCamera would refuse while initialized is still false.
        // A preset CamSelected beyond the last view is clamped.
        Apply(CamSelected);
        rc = root.GetInChildren<RagdollController>(includeInactive: true);
        initialized = true;
        if (debugLogs)
            Log.Info($"[CameraController] INIT ok. Root={root.Name} Rigs={RigCount} FP={fpCamera?.Name ?? "N/A"}");
    }

    void Scan(SceneObject root)
    {
        var views = root.AllInChildren<VirtualCamera>(includeInactive: true).Select(camera => camera.SceneObject).Distinct().ToList();
        // The tag wins over the name. The name is a fallback and matches anywhere in any case, so
        // "Cam_FP" qualifies.
        fpCamera = views.Find(view => view.Tag == firstPersonTag) ?? views.Find(IsNamedFirstPerson);

        // Empty slots and objects without a virtual camera are dropped. If nothing remains, every
        // view found except the first-person one becomes a rig.
        cameras = [.. manualRigRoots.OfType<SceneObject>().Where(HoldsCamera)];
        if (cameras.Length == 0)
            cameras = [.. views.Where(view => view != fpCamera)];
        if (debugLogs)
        {
            string names = string.Join(", ", cameras.Select(rig => rig.Name));
            Log.Info($"[CameraController] Scan: rigs={RigCount} [{names}] | FP={fpCamera?.Name ?? "N/A"} | root={root.Name}");
        }
    }

    static bool IsNamedFirstPerson(SceneObject view) => FirstPersonWords.Any(view.Name.ToLowerInvariant().Contains);

    static bool HoldsCamera(SceneObject rig) => rig.IsAlive() && rig.GetInChildren<VirtualCamera>(includeInactive: true) is not null;

    void Apply(int selection)
    {
        // An index outside the range goes to the nearest end: with four selections, 9 becomes 3
        // and -1 becomes 0.
        CamSelected = Math.Clamp(selection, 0, Math.Max(SelectionCount - 1, 0));
        isFisrtPerson = CamSelected == FirstPersonIndex;
        MainCameraObj.IfAlive()?.SetActive(true);
        // Every rig is set, not just the old and the new one, so rigs that were left on in the
        // scene go off too.
        for (int i = 0; i < RigCount; i++)
            cameras[i].IfAlive()?.SetActive(i == CamSelected);
        fpCamera.IfAlive()?.SetActive(isFisrtPerson);
    }
}
