namespace Empina.Engine.Animation;

/// <summary>
/// Something a figure does: one clip, or several that a parameter blends in step, as speed does standing, walking and running.
/// </summary>
/// <param name="Clips">Each with the value of the parameter at which it plays alone, in rising order.</param>
public sealed record AnimatorState(string Name, string? Parameter, params (float At, Clip Clip)[] Clips)
{
    public AnimatorState(string name, Clip clip) : this(name, null, (0, clip))
    {
    }

    /// <summary>The two clips on either side of a value, and the share of the second.</summary>
    internal (Clip Lower, Clip Upper, float Share) Around(float value)
    {
        for (int i = 1; i < Clips.Length; i++)
        {
            if (value < Clips[i].At)
                return (Clips[i - 1].Clip, Clips[i].Clip, Scalar.Fraction(Clips[i - 1].At, Clips[i].At, value));
        }

        return (Clips[^1].Clip, Clips[^1].Clip, 0);
    }
}
