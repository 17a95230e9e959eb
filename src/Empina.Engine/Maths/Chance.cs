/*
 * Extends Random with draws from a range, a probability, a list and a ball.
 */
namespace Empina.Engine.Maths;

/// <summary>Draws that <see cref="Random"/> lacks.</summary>
public static class Chance
{
    public static float Between(this Random random, float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>
    /// NextSingle stays below 1, so probability 0 never happens and 1 always does.
    /// </summary>
    public static bool Happens(this Random random, float probability) => random.NextSingle() < probability;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static Vector3 InsideSphere(this Random random)
    {
        while (true)
        {
            // Redrawing points outside the ball keeps the spread even; about 52% of draws are
            // kept.
            var point = new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
