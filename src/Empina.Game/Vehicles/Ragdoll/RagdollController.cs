using Empina.Engine.Physics;
using Empina.Game.Vehicles.Cameras;
using Empina.Game.Vehicles.Rider;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>Throws the rider off the bike in a crash. His way back on to it is in this class's other file.</summary>
public sealed partial class RagdollController : Faller
{
    const float Looped = 89, NosedOver = -60, HighWheelie = 80, MostLeanOnHighWheelie = 10;
    const int InvincibleSteps = 10;

    // In one step the fastest bike covers under a metre.
    const float LongestStride = 3;

    static readonly PerApp<RagdollController> owner = new();

    public MotoProceduralIKHandler? mik;

    /// <summary>The change of the bike's velocity within one physics step that is a crash.</summary>
    public float impactThreshold;

    /// <summary>In degrees per second.</summary>
    public float angularThreshold;

    /// <summary>The trigger under the tail.</summary>
    public Collider? colisorTraseira;

    /// <summary>Set it before the bike is put somewhere else, so that the jolt is not taken for a crash. It clears itself.</summary>
    public bool invincibilityFrame;

    Vector3 lastVelocity, lastPosition;
    int times;

    /// <summary>The local player's rider, also while he is off the bike.</summary>
    public static RagdollController? Owner
    {
        get => owner.Value;
        private set => owner.Value = value;
    }

    protected override Vector3 ThrowVelocity => lastVelocity;

    protected override Component? Poser => mik;

    CameraController? Cameras => IsOwner ? field ??= Scene.Find<CameraController>(includeInactive: true) : null;

    bool HasCrashed =>
        mt.wheelieAngle is > Looped or < NosedOver
        || (mt.wheelieAngle > HighWheelie && MathF.Abs(mt.turnLeanAmount) > MostLeanOnHighWheelie)
        || Vector3.Distance(mt.rb.Velocity, lastVelocity) > impactThreshold
        || mt.rb.AngularVelocity.Length() * Scalar.RadiansToDegrees > angularThreshold;

    protected override void OnStart()
    {
        base.OnStart();
        if (IsOwner)
            Owner = this;
        (lastVelocity, lastPosition) = (mt.rb.Velocity, mt.SceneObject.Position);
        lastRidden = lastPosition;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsOwner || IsRagdollActive)
            return;

        invincibilityFrame |= Vector3.Distance(mt.SceneObject.Position, lastPosition) > LongestStride;
        if (invincibilityFrame)
            CountInvincibleStep();
        else if (mt.Enabled && HasCrashed)
            IsRagdollActive = true;

        (lastVelocity, lastPosition) = (mt.rb.Velocity, mt.SceneObject.Position);
        if (mt.fWheelColl.isColliding && mt.rWheelColl.isColliding && mt.hit.Normal.Y > StandingPlace.LeastUpness)
            lastRidden = lastPosition;
    }

    protected override void OnFallen()
    {
        colisorTraseira.IfAlive()?.SceneObject.SetActive(false);
        mt.Enabled = false;
        if (!IsOwner)
            return;

        mt.Topple();
        Cameras?.Watch(RagdollRoot);
        Run(StandUp(heading: mt.Heading));
    }

    protected override void OnSeated()
    {
        colisorTraseira.IfAlive()?.SceneObject.Get<TriggerDeactivateMultiple>()?.Rearm();
        colisorTraseira.IfAlive()?.SceneObject.SetActive(true);
        mt.Enabled = true;
        if (IsOwner)
            mt.rb.CentreOfMass = mt.centerOfMassOffset;
        mt.ResetWheelsState();
        lastVelocity = mt.rb.Velocity;
        Cameras?.WatchVehicle();
    }

    void CountInvincibleStep()
    {
        if (++times > InvincibleSteps)
            (invincibilityFrame, times) = (false, 0);
    }
}
