using Empina.Engine.Particles;
using Empina.Engine.Physics;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;

namespace Empina.Game.Effects.Skids;

/// <summary>
/// On a motorcycle's wheel: leaves rubber on the ground while the bike slides sideways, or while its rider locks or spins the wheel.
/// Every copy lays its own marks, from its own motion and from what the owner says of the rider's hands.
/// </summary>
public sealed class MotoSkidmarks : NetComponent
{
    const float BeyondTyre = 0.2f, SlowestMarking = 1;

    // The slide, in metres per second, that leaves the blackest mark; a locked or spinning wheel counts for as much.
    const float FullSlide = 5;

    /// <summary>The rider holds the handbrake or the drift button, which only the owner's copy knows of.</summary>
    public readonly NetVar<bool> isForcedNV = new();

    public MotoController? motoController;
    public float skidWidth = 0.15f, minSlipToMark = 0.5f;

    SphereCollider? sphereCollider;
    int lastSkidmark = SkidMarks.NewStrip;

    protected override void OnStart()
    {
        motoController ??= SceneObject.GetInParents<MotoController>();
        sphereCollider = SceneObject.Get<SphereCollider>();
    }

    protected override void OnPhysicsStep()
    {
        if (motoController?.rb is not { } body || sphereCollider is null)
            return;

        if (!IsSpawned || IsOwner)
            isForcedNV.Value = motoController.rawCustomHandbrake > 0 || motoController.rawCustomDriftInput > 0;
        float slide = MathF.Abs(Vector3.Dot(body.Velocity, body.SceneObject.Right)) + (isForcedNV.Value ? FullSlide : 0);
        if (slide > minSlipToMark && body.Speed > SlowestMarking && FindGround(sphereCollider.Radius, body.SceneObject, out var ground))
            lastSkidmark = SkidMarks.Instance?.Add(ground.Point, ground.Normal, slide / FullSlide, skidWidth, lastSkidmark) ?? lastSkidmark;
        else
            lastSkidmark = SkidMarks.NewStrip;
    }

    bool FindGround(float radius, SceneObject bike, out CastHit ground) =>
        App.Physics.Raycast(SceneObject.Position, Vector3.Down, out ground, radius + BeyondTyre, new(Ignoring: bike));
}
