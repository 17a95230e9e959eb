namespace Empina.Engine.Animation;

/// <summary>A movement that repeats, as postures evenly spread over its length. It never changes, so everyone can share it.</summary>
public sealed class Clip(float seconds, params Posture[] keys)
{
    public float Seconds => seconds;

    public static Clip Still(Posture posture) => new(1, posture);

    /// <param name="postureAt">Is given how far the cycle has come, in degrees.</param>
    public static Clip Cycle(float seconds, Func<float, Posture> postureAt, int keys = 24) =>
        new(seconds, [.. Enumerable.Range(0, keys).Select(key => postureAt(360f * key / keys))]);

    /// <param name="phase">0..1 over the clip's length.</param>
    internal void Sample(float phase, Posture result)
    {
        float place = phase * keys.Length;
        int key = (int)place;
        result.CopyFrom(keys[key % keys.Length]);
        if (keys.Length > 1)
            result.BlendToward(keys[(key + 1) % keys.Length], place - key);
    }
}
