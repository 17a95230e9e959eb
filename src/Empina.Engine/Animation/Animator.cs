using Empina.Engine.Graphics;

namespace Empina.Engine.Animation;

/// <summary>
/// Poses a skeleton each frame from one of its states, the first to begin with, and then lets the <see cref="RigConstraint"/>s
/// below its object correct the pose, in hierarchy order. While it is disabled the bones are free for something else to move.
/// </summary>
public sealed class Animator(Skeleton skeleton, params AnimatorState[] states) : Component
{
    public const float UsualFade = 0.2f;

    // A figure far from the camera, or behind it, is posed less often. It still moves with its object in every frame: only its limbs wait.
    const float MetresPerSkippedFrame = 14, OutOfSight = 4, LongestPause = 6;

    readonly string[] parameterNames = [.. states.Select(state => state.Parameter).OfType<string>().Distinct()];
    readonly float[] parameters = new float[states.Length];
    readonly Posture shown = new(), fadingFrom = new(), spare = new();
    RigConstraint[]? constraints;
    float phase, fadeLeft, fadeLength, secondsUnposed;
    int framesUnposed;

    /// <summary>Between the animation and the constraints: the moment to set <see cref="Goals"/>.</summary>
    public event Action? IkPass;

    /// <summary>Only on a figure that a script poses by goals.</summary>
    public HumanoidGoals? Goals { get; set; }

    public Skeleton Skeleton => skeleton;

    public int StateIndex { get; private set; }

    /// <summary>The values of the parameters, in the order in which the states name them.</summary>
    public Span<float> Parameters => parameters.AsSpan(0, parameterNames.Length);

    public float this[string parameter]
    {
        get => Parameters[Array.IndexOf(parameterNames, parameter)];
        set => Parameters[Array.IndexOf(parameterNames, parameter)] = value;
    }

    public void CrossFade(string state, float seconds = UsualFade)
    {
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].Name == state)
                CrossFade(i, seconds);
        }
    }

    /// <summary>Goes over to a state from the posture now shown. The present state, or one that does not exist, changes nothing.</summary>
    public void CrossFade(int state, float seconds = UsualFade)
    {
        if (state == StateIndex || state < 0 || state >= states.Length)
            return;

        fadingFrom.CopyFrom(shown);
        (StateIndex, phase, fadeLeft, fadeLength) = (state, 0, seconds, seconds);
    }

    /// <summary>Goes back to how it began, and looks for its constraints again.</summary>
    public void Rebind()
    {
        (StateIndex, phase, fadeLeft, constraints) = (0, 0, 0, null);
        Parameters.Clear();
    }

    /// <summary>Moves on by that much time and poses the skeleton. With none it only poses.</summary>
    public void Advance(float seconds)
    {
        PlayState(seconds);
        fadeLeft -= seconds;
        if (fadeLeft > 0)
            shown.BlendToward(fadingFrom, Scalar.Smooth(fadeLeft / fadeLength));
        skeleton.Take(shown);
        IkPass?.Invoke();

        constraints ??= [.. SceneObject.AllInChildren<RigConstraint>(includeInactive: true)];
        foreach (var constraint in constraints)
            constraint.Evaluate();
    }

    protected override void OnAnimation()
    {
        (framesUnposed, secondsUnposed) = (framesUnposed + 1, secondsUnposed + Clock.FrameTime);
        if (constraints is not null && framesUnposed < FramesBetweenPoses())
            return;

        Advance(secondsUnposed);
        (framesUnposed, secondsUnposed) = (0, 0);
    }

    int FramesBetweenPoses()
    {
        if (Camera.MainOf(Scene)?.SceneObject is not { } camera)
            return 1;

        var away = SceneObject.Position - camera.Position;
        bool isBehind = Vector3.Dot(away, camera.Forward) < -OutOfSight;
        return (int)(isBehind ? LongestPause : MathF.Min(1 + away.Length() / MetresPerSkippedFrame, LongestPause));
    }

    void PlayState(float seconds)
    {
        var state = states[StateIndex];
        var (lower, upper, share) = state.Around(state.Parameter is { } name ? this[name] : 0);

        // Rates are blended, not lengths: a long idle clip would otherwise slow the first steps to a crawl.
        phase = Scalar.Repeat(phase + seconds * Scalar.Blend(1 / lower.Seconds, 1 / upper.Seconds, share), 1);
        lower.Sample(phase, shown);
        if (share > 0)
        {
            upper.Sample(phase, spare);
            shown.BlendToward(spare, share);
        }
    }
}
