using System.Runtime.InteropServices;

namespace Empina.Engine.Ui;

/// <summary>
/// Everything that an interface's picture depends on, as one frame lays it out: where each widget stands and what it shows. Two
/// that are alike paint alike, so a picture kept from the first can stand for the second. A widget that cannot say what it
/// depends on makes its appearance unsteady, and unlike any other.
/// </summary>
sealed class Appearance
{
    readonly List<object?> things = [];
    readonly List<long> numbers = [];

    /// <summary>Something in it may change between frames in a way no one can tell.</summary>
    internal bool IsUnsteady { get; private set; }

    internal IPortraitStudio? Studio { get; set; }

    internal void Add(object? thing) => things.Add(thing);

    internal void Add(long number) => numbers.Add(number);

    internal void Add(bool flag) => numbers.Add(flag ? 1 : 0);

    internal void Add(float number) => numbers.Add(BitConverter.SingleToInt32Bits(number));

    internal void Add(Vector2 vector) =>
        numbers.Add((long)BitConverter.SingleToUInt32Bits(vector.X) << 32 | BitConverter.SingleToUInt32Bits(vector.Y));

    internal void Add(Color color)
    {
        Add(new Vector2(color.R, color.G));
        Add(new Vector2(color.B, color.A));
    }

    internal void Add(Matrix3x2 matrix)
    {
        Add(new Vector2(matrix.M11, matrix.M12));
        Add(new Vector2(matrix.M21, matrix.M22));
        Add(new Vector2(matrix.M31, matrix.M32));
    }

    internal void Unsteady() => IsUnsteady = true;

    internal bool IsLike(Appearance other)
    {
        if (IsUnsteady || other.IsUnsteady || things.Count != other.things.Count
            || !CollectionsMarshal.AsSpan(numbers).SequenceEqual(CollectionsMarshal.AsSpan(other.numbers)))
            return false;

        for (int i = 0; i < things.Count; i++)
        {
            if (!Equals(things[i], other.things[i]))
                return false;
        }

        return true;
    }

    internal void Clear()
    {
        things.Clear();
        numbers.Clear();
        IsUnsteady = false;
    }
}
