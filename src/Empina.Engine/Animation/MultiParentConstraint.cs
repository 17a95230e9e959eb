namespace Empina.Engine.Animation;

/// <summary>Gives a bone the place and the rotation of its sources.</summary>
public sealed class MultiParentConstraint(SceneObject bone, params RigSource[] sources) : RigConstraint
{
    public IReadOnlyList<RigSource> Sources => sources;

    /// <summary>False leaves the bone its own rotation.</summary>
    public bool Turns { get; init; } = true;

    protected override void Apply(float weight)
    {
        var (goal, say) = RigSource.Mean(sources);
        bone.Position = Scalar.Blend(bone.Position, goal.Position, weight * say);
        if (Turns)
            bone.Rotation = Rotations.Blend(bone.Rotation, goal.Rotation, weight * say);
    }
}
