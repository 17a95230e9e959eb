namespace Empina.Engine.Maths;

/// <summary>A function drawn as straight lines between keys in rising order of x, level beyond the first and the last.</summary>
public sealed class Curve(params (float X, float Y)[] keys)
{
    /// <summary>From (0, 0) to (1, 1), slow at both ends.</summary>
    public static Curve EaseInOut { get; } = new([.. Enumerable.Range(0, 17).Select(i => (i / 16f, Scalar.Smooth(i / 16f)))]);

    public float Evaluate(float x)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (x <= keys[i].X)
                return Scalar.Blend(keys[i - 1].Y, keys[i].Y, Scalar.Fraction(keys[i - 1].X, keys[i].X, x));
        }

        return keys.Length > 0 ? keys[^1].Y : 0;
    }
}
