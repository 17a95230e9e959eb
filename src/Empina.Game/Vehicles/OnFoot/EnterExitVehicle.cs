using Empina.Engine.Physics;
using Empina.Game.Vehicles.Cameras;
using Empina.Net;

namespace Empina.Game.Vehicles.OnFoot;

/// <summary>Lets the rider get off the bike and back on. While he is off, the bike stands fixed where he left it.</summary>
public sealed class EnterExitVehicle : NetComponent
{
    public readonly NetVar<bool> DriverOnBike = new(true);

    readonly ServerCall spawnPlayerOutside;
    bool hasServed;

    public SceneObject[] objsToDisableWhenOffBike = [];
    public Component[] scriptsToDisableWhenOffBike = [];
    public Body[] rigidbodiesToDisableWhenOffBike = [];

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

    /// <summary>Where the local player is: the rider while he is on foot, otherwise the vehicle.</summary>
    public static SceneObject? LocalPlayer =>
        Vehicle.Owner?.SceneObject.Get<EnterExitVehicle>()?.PlayerOutside is { IsActive: true } walker ? walker : Vehicle.Owner?.SceneObject;

    CameraController? Cameras => Scene.Find<CameraController>(includeInactive: true);

    public void SpawnPlayerOutsideServerRpc() => spawnPlayerOutside.Send();

    public void ExitVehicle()
    {
        if (!PlayerOutside.IsAlive() || !DriverOnBike.Value)
            return;

        PlayerOutside.Pose = new(SceneObject.Position + FreeSide(), SceneObject.EulerAngles.Y);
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
        DriverOnBike.Changed += (_, isOnBike) => Show(isOnBike);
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
    Vector3 FreeSide()
    {
        const float WithElbowRoom = 1.3f;

        var (chest, right) = (SceneObject.Position + Vector3.Up / 2, SceneObject.Right);
        return App.Physics.Raycast(chest, right, out _, WithElbowRoom, CastFilter.Scenery) ? -right : right;
    }

    void Show(bool isOnBike)
    {
        PlayerOutside.IfAlive()?.SetActive(!isOnBike);
        foreach (var shown in objsToDisableWhenOffBike)
            shown.IfAlive()?.SetActive(isOnBike);
        foreach (var script in scriptsToDisableWhenOffBike)
            script.Enabled = isOnBike;

        // The other players' copies are never simulated.
        foreach (var body in rigidbodiesToDisableWhenOffBike)
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (!isOnBike || !IsOwner, Vector3.Zero, Vector3.Zero);
    }
}
