namespace Empina.Engine.Animation;

/// <summary>Gives a bone the place and the rotation of its sources.</summary>
public sealed class MultiParentConstraint(SceneObject bone, params RigSource[] sources) : RigConstraint
{
    public IReadOnlyList<RigSource> Sources => sources;

    protected override void Apply(float weight)
    {
        var (goal, say) = RigSource.Mean(sources);
        bone.Pose = Pose.Blend(bone.Pose, goal, weight * say);
    }
}
