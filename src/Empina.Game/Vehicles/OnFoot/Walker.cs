using Empina.Engine.Animation;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Net;

namespace Empina.Game.Vehicles.OnFoot;

/// <summary>
/// Walks and runs its owner about, the way the stick points on the screen. The body's collider begins at the knees, and the feet
/// are held on the ground by a ray, so kerbs, steps and slopes are no obstacle.
/// </summary>
public sealed class Walker : NetComponent
{
    /// <summary>The highest step up, and the deepest step down that is not a fall.</summary>
    public const float StepHeight = 0.45f;

    const float Acceleration = 14, TurnRate = 10, FootingRate = 18, SteepestUpness = 0.6f;

    // Deeper than any hill of the town is high.
    const float LostBelow = 100;

    public required float walkingSpeed, runningSpeed;

    /// <summary>The animator's parameter that is told the speed.</summary>
    public required string speedParameter;

    public SceneObject? cameraPivot;

    Body body = null!;
    Animator animator = null!;
    OnFootControls? controls;

    protected override void OnCreate() => (body, animator) = (SceneObject.Require<Body>(), SceneObject.Require<Animator>());

    protected override void OnEnable() => body.Velocity = Vector3.Zero;

    protected override void OnStart() => controls = Scene.Find<OnFootControls>(includeInactive: true);

    protected override void OnPhysicsStep()
    {
        if (!IsOwner)
            return;

        var (wanted, stride) = (WantedVelocity(), body.Velocity.Flat());
        animator[speedParameter] = stride.Length();
        body.Velocity = Vectors.MoveToward(stride, wanted, Acceleration * Clock.StepTime) with { Y = Climb() };
        if (wanted != Vector3.Zero)
            body.TurnTo(Rotations.Blend(SceneObject.Rotation, Rotations.Look(wanted), TurnRate * Clock.StepTime), SceneObject.Position);
        if (Vehicle.Owner?.SceneObject is { } bike && SceneObject.Position.Y < bike.Position.Y - LostBelow)
            bike.Get<EnterExitVehicle>()?.EnterVehicle();
    }

    Vector3 WantedVelocity()
    {
        if (controls is null || Camera.MainOf(Scene) is not { } view)
            return Vector3.Zero;

        var stick = new Vector3(controls.stick.Horizontal, 0, controls.stick.Vertical).NoLongerThan(1);
        float speed = controls.run.buttonPressed != 0 ? runningSpeed : walkingSpeed;
        return Rotations.Euler(0, view.SceneObject.EulerAngles.Y, 0) * stick * speed;
    }

    float Climb()
    {
        var (feet, knees) = (SceneObject.Position, SceneObject.Position + Vector3.Up * StepHeight);
        bool hasFooting = App.Physics.Raycast(knees, Vector3.Down, out var ground, 2 * StepHeight, CastFilter.Scenery)
            && ground.Normal.Y > SteepestUpness;
        body.UsesGravity = !hasFooting;
        if (!hasFooting)
            return body.Velocity.Y;

        float alongSlope = -Vector3.Dot(body.Velocity.Flat(), ground.Normal) / ground.Normal.Y;
        return alongSlope + (ground.Point.Y - feet.Y) * FootingRate;
    }
}
