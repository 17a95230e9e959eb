using Empina.Engine.Animation;
using Empina.Game.Vehicles.Motorcycle;
using Empina.Net;

namespace Empina.Game.Vehicles.Rider;

/// <summary>Publishes the bike's speed, and on every copy puts the rider's left foot down when the bike stands.</summary>
public sealed class MotoAnimController : NetComponent
{
    const float SmallestSentChange = 1, RollingSpeed = 1, FootRate = 10;

    /// <summary>In metres a second, to within <see cref="SmallestSentChange"/>.</summary>
    public readonly NetVar<float> speed = new();

    /// <summary>The objects of the rig that carry the constraints.</summary>
    public required SceneObject hipIK, chestIK, leftFootIK, leftFootIdleIK, headIK;

    /// <summary>A trick has the feet.</summary>
    public bool disable;

    public MotoController? motoController;
    public TwoBoneConstraint leftFoot = null!, leftFootIdle = null!;
    public float currentSpeedLocal;

    readonly CopyPace copyPace = new();

    protected override void OnCreate()
    {
        motoController = SceneObject.Parent?.Get<MotoController>();
        (leftFoot, leftFootIdle) = (leftFootIK.Require<TwoBoneConstraint>(), leftFootIdleIK.Require<TwoBoneConstraint>());
        leftFoot.Weight = 0;
    }

    protected override void OnFrame()
    {
        if (!motoController.IsAlive() || !motoController.rb.IsAlive())
            return;

        currentSpeedLocal = IsOwner ? motoController.rb.Speed : speed.Value;
        if (IsOwner && MathF.Abs(currentSpeedLocal - speed.Value) > SmallestSentChange)
            speed.Value = currentSpeedLocal;
        float waited = Clock.FrameTime;
        if (disable || (IsSpawned && !IsOwner && !copyPace.IsDue(motoController.CopySight, motoController.SceneObject, Clock.FrameCount, Clock.FrameTime, out waited)))
            return;

        float onPeg = motoController.isAccelerating.Value || currentSpeedLocal >= RollingSpeed ? 1 : 0;
        leftFoot.Weight = Scalar.Blend(leftFoot.Weight, onPeg, FootRate * waited);
        leftFootIdle.Weight = Scalar.Blend(leftFootIdle.Weight, 1 - onPeg, FootRate * waited);
    }
}
