using Empina.Engine.Animation;
using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Tricks;

/// <summary>One target of a rig that a <see cref="Trick"/> moves, and where to.</summary>
public sealed class Limb
{
    /// <summary>How far above the road a limb that touches it is put.</summary>
    public const float GroundClearance = 0.05f;

    const float RayAbove = 0.5f, RayLength = 0.56f;

    public required SceneObject limbToMove, moveTo;

    /// <summary>What the limb hangs from while the trick runs.</summary>
    public required SceneObject parent;

    public HandController? hand;
    public TwoBoneConstraint? tIk;
    public MultiParentConstraint? mIk;

    /// <summary>The limb is not blended: it goes straight to <see cref="moveTo"/>, or on to the road if that is in the way.</summary>
    public bool willTouchGround;

    SceneObject firstParent = null!;
    Vector3 firstPosition;
    Quaternion firstRotation;

    /// <summary>Notes where the limb rides, which it is blended from and comes back to.</summary>
    internal void RecordRest() => (firstParent, (firstPosition, firstRotation)) = (limbToMove.Parent!, limbToMove.LocalPose);

    internal void Blend(float progress) =>
        limbToMove.Pose = Pose.Blend(firstParent.Pose * new Pose(firstPosition, firstRotation), moveTo.Pose, progress);

    internal void Take()
    {
        limbToMove.SetParent(parent);
        hand?.isHandOpen = true;
    }

    internal void PutOnRoad(PhysicsWorld physics) => limbToMove.Position =
        physics.Raycast(moveTo.Position + Vector3.Up * RayAbove, Vector3.Down, out var road, RayLength, CastFilter.Scenery)
            ? road.Point + Vector3.Up * GroundClearance
            : moveTo.Position;

    internal void KeepWeights()
    {
        tIk?.Weight = 1;
        mIk?.Weight = 1;
    }

    internal void GiveBack()
    {
        limbToMove.SetParent(firstParent, keepWorldPose: false);
        limbToMove.LocalPose = new(firstPosition, firstRotation);
        KeepWeights();
        hand?.isHandOpen = false;
    }
}
