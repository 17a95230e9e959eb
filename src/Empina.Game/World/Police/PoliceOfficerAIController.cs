/*
 * Aims and fires an officer's weapon at the player and poses his body to match. Each frame OnFrame
 * finds the player, swings the aim pivot, and from range and cone decides the state and whether
 * the shot timer runs. The state drives stateBlend, which SetGoals reads when the animator raises
 * its IK pass, to move head, left hand and body between driving and aiming. Fired bullets stay in
 * a list, are reused once they switch themselves off, and are destroyed with the officer.
 */
using Empina.Engine.Animation;
using Empina.Engine.Audio;
using Empina.Engine.Particles;
using Empina.Game.Common;

namespace Empina.Game.World.Police;

/// <summary>An officer at the wheel, who leans out and fires when the player is near and ahead. Angles are degrees.</summary>
public sealed class PoliceOfficerAIController : Component
{
    // The arm follows the player this far beyond the cone that it fires in.
    const float TrackingMargin = 30;

    /// <summary>
    /// Shares of the remaining gap closed per second: at 60 frames a second, the pivot closes about
    /// a sixth of it each frame and the body a twelfth.
    /// </summary>
    const float PivotRate = 10, BodyRate = 5;

    public State currentState;
    public float stateBlendSpeed = 5, stateBlend;
    public string playerTag = Tags.Player;
    public SceneObject? player, lookTarget;
    public SceneObject? bodyTarget, aimingBodyTarget;
    public SceneObject? rightHandTarget, leftHandTarget, rightFootTarget, leftFootTarget;
    public SceneObject? aimPivot, leftHandAimTarget;
    public float maxYaw = 30, minYaw = -30;

    /// <summary>The most positive pitch, which aims down, and the most negative.</summary>
    public float maxPitchUp = 40, maxPitchDown = 20;

    public float UpAimOffset = 0.5f;
    public Template? bullet;
    public ParticleEmitter? muzzleFlashParticle;
    public SceneObject? shootPoint;
    public float shootMinTime = 0.5f, shootMaxTime = 2, shootTimer;
    public float shootDistance = 20;
    public float lookWeight = 1, bodyLookAtWeight = 0.5f, handWeight = 1, footWeight = 1, bodyWeight = 1;

    readonly List<SceneObject> fired = [];
    Animator? animator;

    public enum State
    {
        Driving,
        AimingDriving,
    }

    /// <summary>
    /// Measures where the arm points, not where the player is, so he holds fire until the arm has
    /// swung round. Without a pivot he does not fire at all.
    /// </summary>
    bool IsInCone => aimPivot is not null
        && Vectors.SignedAngle(SceneObject.Root.Forward, aimPivot.Forward, SceneObject.Root.Up) is var yaw
        && yaw >= minYaw && yaw <= maxYaw;

    protected override void OnCreate()
    {
        animator = SceneObject.Get<Animator>();
        animator?.IkPass += SetGoals;
        shootTimer = App.Random.Between(shootMinTime, shootMaxTime);
    }

    protected override void OnFrame()
    {
        lookTarget = player = player.IfAlive() ?? Scene.FindTagged(playerTag);
        // Runs before the check for a player, so the pose goes on blending while there is none.
        stateBlend = Scalar.Blend(stateBlend, currentState == State.AimingDriving ? 1 : 0, Clock.FrameTime * stateBlendSpeed);
        if (player is null)
            return;

        var aimPoint = AimPointOn(player);
        // Must come before IsInCone is read, so that the cone is tested against this frame's aim.
        if (aimPivot is not null)
            Aim(aimPivot, aimPoint);
        bool hasAShot = Vector3.Distance(SceneObject.Position, player.Position) <= shootDistance && IsInCone;
        currentState = hasAShot ? State.AimingDriving : State.Driving;
        // The timer runs down just while he has a shot. If the player slips away with 0.7 s left,
        // 0.7 s still remain when he comes back into the cone.
        if (hasAShot && (shootTimer -= Clock.FrameTime) <= 0)
        {
            Shoot(aimPoint);
            shootTimer = App.Random.Between(shootMinTime, shootMaxTime);
        }
    }

    protected override void OnDestroy() => fired.ForEach(round => round.IfAlive()?.Destroy());

    Vector3 AimPointOn(SceneObject someone) => someone.Position + someone.Up * UpAimOffset;

    void Aim(SceneObject pivot, Vector3 aimPoint)
    {
        var direction = SceneObject.ToLocalDirection(aimPoint - pivot.Position).Normalized();
        float yaw = MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;
        // Negated because a positive pitch aims down, while a positive Y points up. The clamp
        // keeps rounding from pushing the sine out of range, which would give NaN.
        float pitch = -MathF.Asin(Math.Clamp(direction.Y, -1, 1)) * Scalar.RadiansToDegrees;
        // With the default cone of ±30° the arm follows to ±60°. A player at 45° is tracked but
        // not fired at; for one at 90° the arm waits at 60°.
        var turn = Rotations.Euler(
            Math.Clamp(pitch, -maxPitchDown, maxPitchUp), Math.Clamp(yaw, minYaw - TrackingMargin, maxYaw + TrackingMargin), 0);
        pivot.Rotation = Rotations.Blend(pivot.Rotation, SceneObject.Root.Rotation * turn, Clock.FrameTime * PivotRate);
    }

    void Shoot(Vector3 aimPoint)
    {
        if (bullet is null || shootPoint is null)
            return;

        // Stopped first, so that a flash still running from the last shot starts again.
        muzzleFlashParticle?.Stop();
        muzzleFlashParticle?.Play();
        muzzleFlashParticle?.SceneObject.Get<AudioSource>()?.Play();
        Fire(bullet, new(shootPoint.Position, Rotations.Look(aimPoint - shootPoint.Position)));
    }

    // A bullet that has switched itself off is used again: each object that comes or goes makes the scene index itself afresh.
    void Fire(Template ammunition, Pose from)
    {
        if (fired.Find(static round => round is { IsDestroyed: false, IsSwitchedOn: false }) is { } spent)
        {
            // The pose is set while the bullet is still off, because switching it on makes it
            // live: RubberBullet then resets its age and shows its tracer, and must already be at
            // the muzzle.
            spent.Pose = from;
            spent.SetActive(true);
        }
        else
        {
            fired.Add(ammunition.Place(Scene, from));
        }
    }

    void SetGoals()
    {
        if (animator!.Goals is not { } goals)
            return;

        if (bodyTarget is not null)
            MoveBody(bodyTarget);
        // At a blend of 0 the look has no weight, so the head is left to the animation while he
        // drives.
        if (lookTarget.IsAlive())
            goals.LookAt(AimPointOn(lookTarget), stateBlend * lookWeight, bodyLookAtWeight);
        if (rightHandTarget is not null)
            goals.SetHand(Side.Right, rightHandTarget.Pose, handWeight);
        // The hand slides from its driving place to its aiming place with the blend, and needs
        // both targets to be placed at all.
        if (leftHandTarget is not null && leftHandAimTarget is not null)
            goals.SetHand(Side.Left, Pose.Blend(leftHandTarget.Pose, leftHandAimTarget.Pose, stateBlend), handWeight);
        if (rightFootTarget is not null)
            goals.SetFoot(Side.Right, rightFootTarget.Pose, footWeight);
        if (leftFootTarget is not null)
            goals.SetFoot(Side.Left, leftFootTarget.Pose, footWeight);
    }

    // Both targets pull while he aims, so he settles about halfway between them.
    void MoveBody(SceneObject seat)
    {
        // Held to 1 so that a long frame cannot overshoot: 0.3 s would give 1.5.
        float share = Scalar.Clamp01(bodyWeight * Clock.FrameTime * BodyRate);
        SceneObject.Pose = Pose.Blend(SceneObject.Pose, seat.Pose, share);
        if (aimingBodyTarget is not null && currentState == State.AimingDriving)
            SceneObject.Pose = Pose.Blend(SceneObject.Pose, aimingBodyTarget.Pose, share);
    }
}
