using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>The trigger under a bike's tail, which notices when a steep wheelie drags it along the ground.</summary>
public sealed class TriggerDeactivateMultiple : Component, ITriggerListener
{
    public string groundTag = Tags.Ground;
    public bool isTouchingGround;

    // The ground is many colliders, and the tail may leave one while it is still on the next.
    int groundsTouched;

    public void OnTriggerEnter(Collider other) => Count(other, +1);

    public void OnTriggerExit(Collider other) => Count(other, -1);

    protected override void OnDisable() => (groundsTouched, isTouchingGround) = (0, false);

    void Count(Collider other, int change)
    {
        if (other.SceneObject.Tag != groundTag)
            return;

        groundsTouched = Math.Max(groundsTouched + change, 0);
        isTouchingGround = groundsTouched > 0;
    }
}
