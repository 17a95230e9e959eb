namespace Empina.Engine.Animation;

/// <summary>A correction to an animated pose, made by the <see cref="Animator"/> above it.</summary>
public abstract class RigConstraint : Component
{
    /// <summary>0 leaves the pose alone, 1 corrects it fully. Values beyond count as the nearer end.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Another constraint that this one fades in and out with.</summary>
    public RigConstraint? Leader { get; init; }

    /// <summary>The weight that takes effect.</summary>
    public float Influence => Enabled && SceneObject.IsSwitchedOn ? Scalar.Clamp01(Weight) * (Leader?.Influence ?? 1) : 0;

    internal void Evaluate()
    {
        // An eased weight never quite reaches zero.
        const float Negligible = 1e-3f;
        if (Influence is > Negligible and var weight)
            Apply(weight);
    }

    protected abstract void Apply(float weight);
}

/// <summary>One of several objects that a constraint follows, and its say among them.</summary>
public sealed record RigSource(SceneObject Object)
{
    public float Weight { get; set; } = 1;

    public static implicit operator RigSource(SceneObject followed) => new(followed);

    /// <summary>The weighted mean of the sources' poses, and the sum of their weights up to 1.</summary>
    internal static (Pose Pose, float Weight) Mean(RigSource[] sources)
    {
        var (mean, total) = (Pose.Identity, 0f);
        foreach (var source in sources)
        {
            if (source.Weight <= 0)
                continue;

            mean = total > 0 ? Pose.Blend(mean, source.Object.Pose, source.Weight / (total + source.Weight)) : source.Object.Pose;
            total += source.Weight;
        }

        return (mean, MathF.Min(total, 1));
    }
}
