namespace Empina.Engine.Animation;

/// <summary>
/// Bends a limb so that its tip takes the target's pose, or comes as near as the limb's length allows. The middle joint stays a hinge:
/// it bends further or less in the plane in which the animation bent it.
/// </summary>
public sealed class TwoBoneConstraint(SceneObject tip, SceneObject target) : RigConstraint
{
    // A limb that locks straight snaps visibly, and loses the plane of its bend.
    const float MostStretch = 0.998f;

    readonly SceneObject middle = tip.Parent!;

    public SceneObject Root { get; } = tip.Parent!.Parent!;

    public SceneObject Tip => tip;

    public SceneObject Target { get; set; } = target;

    /// <summary>What the elbow or the knee points toward.</summary>
    public SceneObject? Hint { get; set; }

    /// <summary>
    /// How much of the tip's roll the lower bone takes over, as a forearm does from the hand, which keeps the wrist's skin whole.
    /// </summary>
    public float RollShare { get; init; }

    public float Length => middle.LocalPosition.Length() + tip.LocalPosition.Length();

    protected override void Apply(float weight)
    {
        var goal = weight < 1 ? Pose.Blend(tip.Pose, Target.Pose, weight) : Target.Pose;
        var start = Root.Position;
        var line = (goal.Position - start).Normalized();
        var rotationBefore = tip.Rotation;
        var lowerBefore = middle.Rotation;

        Bend(Vector3.Distance(start, goal.Position));
        Root.Rotation = Rotations.FromTo(tip.Position - start, line) * Root.Rotation;
        if (Hint is not null)
            Swivel(line, Hint.Position - start, weight);
        if (RollShare > 0)
            ShareRoll(goal.Rotation * rotationBefore.Inverse() * lowerBefore);
        tip.Rotation = goal.Rotation;
    }

    /// <summary>Opens or closes the joint until the tip is that far from the root, by the law of cosines.</summary>
    void Bend(float distance)
    {
        var (toRoot, toTip) = (Root.Position - middle.Position, tip.Position - middle.Position);
        var (upper, lower) = (toRoot.Length(), toTip.Length());
        distance = MathF.Min(distance, (upper + lower) * MostStretch);
        float cosine = Math.Clamp((upper * upper + lower * lower - distance * distance) / (2 * upper * lower), -1, 1);
        var hinge = Vector3.Cross(toRoot, toTip).Normalized();
        float opening = MathF.Acos(cosine) * Scalar.RadiansToDegrees - Vectors.Angle(toRoot, toTip);
        middle.Rotation = Rotations.About(hinge == Vector3.Zero ? middle.Right : hinge, opening) * middle.Rotation;
    }

    void Swivel(Vector3 line, Vector3 toHint, float weight)
    {
        float degrees = Vectors.SignedAngle((middle.Position - Root.Position).OnPlane(line), toHint.OnPlane(line), line);
        Root.Rotation = Rotations.About(line, degrees * weight) * Root.Rotation;
    }

    /// <param name="wanted">The rotation of the lower bone with which the tip's joint would stay as animated.</param>
    void ShareRoll(Quaternion wanted)
    {
        var along = tip.LocalPosition.Normalized();
        var turn = middle.Rotation.Inverse() * wanted;
        float roll = 2 * MathF.Atan2(Vector3.Dot(new(turn.X, turn.Y, turn.Z), along), turn.W) * Scalar.RadiansToDegrees;
        middle.Turn(along, Scalar.TurnBetween(0, roll) * RollShare);
    }
}
