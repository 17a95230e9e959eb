namespace Empina.Engine.Animation;

/// <summary>Turns a bone's forward axis toward its sources.</summary>
public sealed class MultiAimConstraint(SceneObject bone, params RigSource[] sources) : RigConstraint
{
    public IReadOnlyList<RigSource> Sources => sources;

    /// <summary>The most degrees that the bone turns away from its animated pose.</summary>
    public float Limit { get; init; } = 180;

    protected override void Apply(float weight)
    {
        var (goal, say) = RigSource.Mean(sources);
        var (from, to) = (bone.Forward, goal.Position - bone.Position);
        float degrees = MathF.Min(Vectors.Angle(from, to), Limit) * weight * say;
        bone.Rotation = Rotations.About(Vector3.Cross(from, to), degrees) * bone.Rotation;
    }
}
