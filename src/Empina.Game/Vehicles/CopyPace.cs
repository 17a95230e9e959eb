using Empina.Engine.Graphics;

namespace Empina.Game.Vehicles;

/// <summary>
/// Puts off the parts of another player's copy that are only seen, such as its wheels, springs, needles and the aims of its rider's
/// limbs, as the animator puts off the limbs themselves: they move every time near the camera and in front of it, less often the
/// farther off, and one time in six behind it. The copy itself still moves every frame, and nothing that is heard waits.
/// </summary>
public sealed class CopyPace
{
    const float MetresPerSkippedTime = 14, OutOfSight = 4, LongestPause = 6;

    int timesWaited;
    float secondsWaited;

    /// <summary>Counts a frame or a step of that many seconds; if the parts are due, says how long they have waited.</summary>
    public bool IsDue(SceneObject copy, float seconds, out float waited)
    {
        (timesWaited, secondsWaited) = (timesWaited + 1, secondsWaited + seconds);
        if (timesWaited < TimesBetweenMoves(copy))
        {
            waited = 0;
            return false;
        }

        (waited, timesWaited, secondsWaited) = (secondsWaited, 0, 0);
        return true;
    }

    static int TimesBetweenMoves(SceneObject copy)
    {
        if (copy.Scene is not { } scene || Camera.MainOf(scene)?.SceneObject is not { } camera)
            return 1;

        var away = copy.Position - camera.Position;
        bool isBehind = Vector3.Dot(away, camera.Forward) < -OutOfSight;
        return (int)(isBehind ? LongestPause : MathF.Min(1 + away.Length() / MetresPerSkippedTime, LongestPause));
    }
}
