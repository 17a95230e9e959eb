using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Game.Effects.EngineSounds;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;
using Empina.Net.Wire;

namespace Empina.Game.Vehicles.Ignition;

/// <summary>
/// Whether a motorcycle's engine runs. The owner's hand turns the key and asks; the server decides. With the engine off, or the hand
/// away from the throttle, the bike can only brake and back up. It must take its physics step before the bike does.
/// </summary>
public sealed class MotoIgnition : KeyReach
{
    public readonly NetVar<bool> engineOn = new(true, Writer.Server);

    public MotoController? moto;
    public List<AudioControllerMoto> audioControllers = [];
    public bool startEngineOn = true;
    public AudioClip? engineStartClip;
    public float engineStartVolume = 1;
    public Key toggleKey = Key.K;

    /// <summary>What the rider's right hand follows.</summary>
    public SceneObject? rightHandPivotGO;
    public Curve reachCurve = Curve.EaseInOut;
    public bool reparentDuringReach = true, animatePivot = true;

    readonly ServerCall<bool> SetEngineServerRpc;
    readonly ServerCall<Throttle> RequestSetIsAcceleratingServerRpc;
    readonly ClientCall<Throttle> SetIsAcceleratingClientRpc;

    public MotoIgnition()
    {
        SetEngineServerRpc = new(this, 63922963, nameof(SetEngineServerRpc), (_, on) => engineOn.Value = on);
        RequestSetIsAcceleratingServerRpc =
            new(this, 2649150968, nameof(RequestSetIsAcceleratingServerRpc), PassToOwner) { OwnerOnly = false };
        SetIsAcceleratingClientRpc = new(this, 3731806415, nameof(SetIsAcceleratingClientRpc), SetOwnThrottle);
    }

    protected override Key Shortcut => toggleKey;

    protected override void Reach()
    {
        if (rightHandPivotGO.IsAlive() && keySocketGO.IsAlive())
        {
            Run(Co_ToggleWithReach(rightHandPivotGO, keySocketGO));
            return;
        }

        Log.Warning("[MotoIgnition] Pivô (rightHandPivotGO) ou KeySocket (keySocketGO) não configurados. Alternando sem animação.");
        ToggleEngine();
    }

    public void ToggleEngine() => Ask(!engineOn.Value);

    public void TurnOn() => Ask(true);

    public void TurnOff() => Ask(false);

    protected override void OnCreate()
    {
        moto ??= SceneObject.Get<MotoController>();
        sfxSource ??= audioControllers.FirstOrDefault()?.SceneObject.GetInChildren<AudioSource>() ?? SceneObject.Get<AudioSource>();
    }

    protected override void OnSpawn()
    {
        if (IsServer)
            engineOn.Value = startEngineOn;
        ApplyState(engineOn.Value);
        engineOn.Changed += OnIgnitionChanged;
    }

    protected override void OnDisable() => engineOn.Changed -= OnIgnitionChanged;

    protected override void OnPhysicsStep()
    {
        if ((engineOn.Value && !busy) || !moto.IsAlive())
            return;

        moto.rawAccelerationAxisCustom = MathF.Min(moto.rawAccelerationAxisCustom, 0);
        moto.customAccelerationAxis = MathF.Min(moto.customAccelerationAxis, 0);
        LetGoOfThrottle(moto, limiterWorks: false);
    }

    void Ask(bool on)
    {
        if (IsOwner)
            SetEngineServerRpc.Send(on);
    }

    void OnIgnitionChanged(bool prev, bool curr)
    {
        ApplyState(curr);
        if (curr)
            PlayOneShot(engineStartClip, engineStartVolume);
    }

    void ApplyState(bool on)
    {
        if (moto.IsAlive())
        {
            moto.rawAccelerationAxisCustom = moto.customAccelerationAxis = 0;
            LetGoOfThrottle(moto, limiterWorks: on && !busy);
        }

        foreach (var controller in audioControllers)
            controller.Enabled = on;
    }

    void LetGoOfThrottle(MotoController bike, bool limiterWorks)
    {
        if (bike.isAccelerating.Value)
            SafeSetIsAccelerating(bike, false);
        if (bike.corteBtn.IsAlive())
            (bike.corteBtn.buttonPressed, bike.corteBtn.Enabled) = (0, limiterWorks);
    }

    /// <summary>Only the owner may write the flag, so any other copy has the server ask the owner to.</summary>
    void SafeSetIsAccelerating(MotoController bike, bool value)
    {
        if (!IsSpawned || IsOwner)
            bike.isAccelerating.Value = value;
        else
            RequestSetIsAcceleratingServerRpc.Send(new(NetObject!.Id, value));
    }

    // Anyone may ask, so all that passes is what an honest copy asks: to shut the throttle of this bike while its engine is off.
    void PassToOwner(ulong sender, Throttle request)
    {
        if (!engineOn.Value && request == new Throttle(NetObject!.Id, Value: false))
            SetIsAcceleratingClientRpc.SendTo(OwnerClientId, request);
    }

    void SetOwnThrottle(Throttle request)
    {
        if (Network!.Find(request.MotoNetId) is { IsOwner: true } bike)
            bike.SceneObject.Get<MotoController>()?.isAccelerating.Value = request.Value;
    }

    // The way is laid out in the space of the key's parent, so that the hand finds the key on a bike that moves and steers.
    IEnumerable<Wait> Co_ToggleWithReach(SceneObject pivot, SceneObject key)
    {
        var (savedParent, savedPose) = (pivot.Parent, pivot.LocalPose);
        var commonParent = reparentDuringReach ? key.Parent ?? savedParent : null;
        var intoCommon = commonParent?.Pose.Inverse() ?? Pose.Identity;
        var (from, to) = (intoCommon * pivot.Pose, intoCommon * key.Pose);
        pivot.SetParent(commonParent ?? savedParent);

        foreach (var wait in TurnKey(this, animatePivot ? reachDuration : 0, reachCurve, Move))
            yield return wait;

        pivot.SetParent(savedParent);
        pivot.LocalPose = savedPose;
        ApplyState(engineOn.Value);

        void Move(float share) => pivot.Pose = (commonParent?.Pose ?? Pose.Identity) * Pose.Blend(from, to, share);
    }

    readonly record struct Throttle(ulong MotoNetId, bool Value) : IWireRecord<Throttle>
    {
        public static Throttle Read(ref WireReader reader) => new(reader.Packed(), reader.Bool());

        public void Write(WireWriter writer) => writer.Packed(MotoNetId).Bool(Value);
    }
}
