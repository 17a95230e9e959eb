using Empina.Engine.Graphics;

namespace Empina.Game.Vehicles;

/// <summary>
/// Puts off the parts of another player's copy that are only seen, such as its wheels, springs, needles and the aims of its rider's
/// limbs, as the animator puts off the limbs themselves: they move every time near the camera and in front of it, less often the
/// farther off, and one time in six behind it. The copy itself still moves every frame, and nothing that is heard waits.
/// </summary>
public sealed class CopyPace
{
    int timesWaited;
    float secondsWaited;

    /// <summary>Counts a frame or a step of that many seconds; if the parts are due, says how long they have waited.</summary>
    public bool IsDue(CopySight sight, SceneObject copy, long frame, float seconds, out float waited)
    {
        (timesWaited, secondsWaited) = (timesWaited + 1, secondsWaited + seconds);
        if (timesWaited < sight.TimesBetweenMoves(copy, frame))
        {
            waited = 0;
            return false;
        }

        (waited, timesWaited, secondsWaited) = (secondsWaited, 0, 0);
        return true;
    }
}

/// <summary>How far one copy is put off, worked out once a frame for all the parts that wait on it.</summary>
public sealed class CopySight
{
    const float MetresPerSkippedTime = 14, OutOfSight = 4, LongestPause = 6;

    long frameSeen = -1;
    int timesBetweenMoves = 1;

    public int TimesBetweenMoves(SceneObject copy, long frame)
    {
        if (frame != frameSeen)
            (frameSeen, timesBetweenMoves) = (frame, WorkOut(copy));
        return timesBetweenMoves;
    }

    static int WorkOut(SceneObject copy)
    {
        if (copy.Scene is not { } scene || Camera.MainOf(scene)?.SceneObject is not { } camera)
            return 1;

        var away = copy.Position - camera.Position;
        bool isBehind = Vector3.Dot(away, camera.Forward) < -OutOfSight;
        return (int)(isBehind ? LongestPause : MathF.Min(1 + away.Length() / MetresPerSkippedTime, LongestPause));
    }
}
