using Empina.Engine.Physics;
using Empina.Game.Vehicles.Cameras;
using Empina.Net;

namespace Empina.Game.Vehicles.OnFoot;

/// <summary>Lets the rider get off the bike and back on. While he is off, the bike stands fixed where he left it.</summary>
public sealed class EnterExitVehicle : NetComponent
{
    // Poses are played back four ticks late; two more are for one that is lost.
    const float PoseLag = 6 * (float)NetManager.TickTime;

    public readonly NetVar<bool> DriverOnBike = new(true);

    readonly ServerCall spawnPlayerOutside;
    bool hasServed;

    public SceneObject[] objsToDisableWhenOffBike = [];
    public Component[] scriptsToDisableWhenOffBike = [];
    public Body[] rigidbodiesToDisableWhenOffBike = [];

    /// <summary>Holds the bike up while it is parked.</summary>
    public SceneObject? stand;

    /// <summary>What the host spawns for the owner. It brings <see cref="PlayerOutside"/>.</summary>
    public required Template PlayerPrefab;

    public EnterExitVehicle() => spawnPlayerOutside = new(this, 776647491, nameof(SpawnPlayerOutsideServerRpc), Serve);

    /// <summary>The rider on foot. He arrives a moment after the bike, and on a late joiner's copy he may be out already.</summary>
    public SceneObject? PlayerOutside
    {
        get;
        set
        {
            field = value;
            if (!DriverOnBike.Value)
                Show(isOnBike: false);
        }
    }

    public static SceneObject? LocalPlayer => Vehicle.Owner is { } vehicle ? PlayerOf(vehicle) : null;

    /// <summary>The local player has left his bike, and nothing is within his reach that works it from the saddle.</summary>
    public static bool IsLocalPlayerOnFoot => Vehicle.Owner?.Exits is { DriverOnBike.Value: false };

    CameraController? Cameras => Scene.Find<CameraController>(includeInactive: true);

    /// <summary>Where a player is: the rider while he is on foot, otherwise the vehicle.</summary>
    public static SceneObject PlayerOf(Vehicle vehicle) =>
        vehicle.Exits?.PlayerOutside is { IsActive: true } walker ? walker : vehicle.SceneObject;

    public void SpawnPlayerOutsideServerRpc() => spawnPlayerOutside.Send();

    public void ExitVehicle()
    {
        if (!PlayerOutside.IsAlive() || !DriverOnBike.Value)
            return;

        PlayerOutside.Pose = Beside();
        PlayerOutside.Get<NetPose>()?.Teleport();
        DriverOnBike.Value = false;
        Cameras?.SelectCamera(0);
        Cameras?.Watch(PlayerOutside.Get<Walker>()?.cameraPivot ?? PlayerOutside, isTowed: true);
    }

    public void EnterVehicle()
    {
        if (DriverOnBike.Value)
            return;

        DriverOnBike.Value = true;
        Cameras?.WatchVehicle();
    }

    protected override void OnStart()
    {
        DriverOnBike.Changed += OnDriverChanged;
        if (IsOwner)
            SpawnPlayerOutsideServerRpc();
    }

    void Serve(ulong sender)
    {
        if (!hasServed)
            Network!.Spawn(PlayerPrefab, Pose.Identity, sender);
        hasServed = true;
    }

    /// <summary>A metre to the right, unless that is in a wall.</summary>
    Pose Beside()
    {
        const float WithElbowRoom = 1.3f;

        var (chest, right) = (SceneObject.Position + Vector3.Up / 2, SceneObject.Right);
        bool isWalledIn = App.Physics.Raycast(chest, right, out _, WithElbowRoom, CastFilter.Scenery);
        return new(SceneObject.Position + (isWalledIn ? -right : right), SceneObject.EulerAngles.Y);
    }

    void OnDriverChanged(bool before, bool isOnBike)
    {
        Show(isOnBike);
        if (isOnBike || IsOwner || PlayerOutside.IfAlive()?.Get<NetPose>() is not { } shared)
            return;

        // Until his new pose is played, it would put him where he last got on.
        (shared.Enabled, shared.SceneObject.Pose) = (false, Beside());
        After(PoseLag, () => shared.Enabled = true);
    }

    void Show(bool isOnBike)
    {
        PlayerOutside.IfAlive()?.SetActive(!isOnBike);
        stand?.SetActive(!isOnBike);
        foreach (var shown in objsToDisableWhenOffBike)
            shown.IfAlive()?.SetActive(isOnBike);
        foreach (var script in scriptsToDisableWhenOffBike)
            script.Enabled = isOnBike;

        // The other players' copies are never simulated.
        foreach (var body in rigidbodiesToDisableWhenOffBike)
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (!isOnBike || !IsOwner, Vector3.Zero, Vector3.Zero);
    }
}
