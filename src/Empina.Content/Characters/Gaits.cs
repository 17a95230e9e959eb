/*
 * Makes the on-foot postures by formula instead of recorded animation. Each clip calls its posture
 * function with an angle in degrees through the cycle, and PutOnFoot attaches an animator that
 * blends the three clips. Walking and Running are one function, Stride, with different amounts.
 */
using Empina.Engine.Animation;

namespace Empina.Content.Characters;

/// <summary>Standing, walking and running, blended by the animator's parameter <see cref="Speed"/>, in metres a second.</summary>
public static class Gaits
{
    public const string Speed = "Speed";

    /// <summary>About the speeds that the strides of the two clips make.</summary>
    public const float WalkingSpeed = 1.5f, RunningSpeed = 4.6f;

    public static AnimatorState OnFoot { get; } = new("OnFoot", Speed,
        (0, Clip.Cycle(4, Standing)), (WalkingSpeed, Clip.Cycle(1, Walking)), (RunningSpeed, Clip.Cycle(0.66f, Running)));

    public static Animator PutOnFoot(this Person person) => person.Root.Add(new Animator(person.Skeleton, OnFoot));

    /// <summary>Curls the fingers of both hands: 0 is flat, 1 round a handlebar.</summary>
    public static Posture Curl(this Posture posture, float amount)
    {
        // Skips the thumb, which bends on other axes below. Adding 1 and 2 relies on a finger's
        // three joints being consecutive in Bone.
        foreach (var finger in Humanoid.Fingers[1..])
            posture.Turn(finger, 52 * amount).Turn(finger + 1, 72 * amount).Turn(finger + 2, 52 * amount);
        return posture.Turn(Bone.Thumb1, 30 * amount, 14, 22 * amount).Turn(Bone.Thumb2, 0, 30 * amount)
            .Turn(Bone.Thumb3, -10 * amount, 40 * amount);
    }

    static Posture Standing(float cycle)
    {
        float breath = Scalar.Sin(cycle), sway = Scalar.Cos(cycle);
        return new Posture { HipsShift = new(0.004f * sway, -0.004f, 0) }.Curl(0.35f)
            .Turn(Bone.Chest, -0.8f * breath).Turn(Bone.UpperChest, -0.8f * breath)
            .Turn(Bone.Neck, 3 + breath).Turn(Bone.Head, -2, 2 * sway)
            .Turn(Bone.UpperArm, 3, 0, 11 + 0.6f * breath).Turn(Bone.Forearm, -16, -14, -3)
            .Turn(Bone.Thigh, -2, 5, 2.5f).Turn(Bone.Shin, 5).Turn(Bone.Foot, -3, 3, -2.5f);
    }

    static Posture Walking(float cycle) => Stride(cycle, lean: 3, swing: 24, kneeLift: 56, elbow: 22, bounce: -0.017f).Curl(0.4f);

    static Posture Running(float cycle) => Stride(cycle, lean: 12, swing: 40, kneeLift: 100, elbow: 84, bounce: 0.018f).Curl(0.9f);

    /// <summary>The right heel strikes at 0°. A walker is lowest with the legs apart; a runner is highest then, in mid-air.</summary>
    static Posture Stride(float cycle, float lean, float swing, float kneeLift, float elbow, float bounce)
    {
        // Walking twists 6° at heel strike: hips -3, spine +3, chest +6 and head -6, which sum to
        // 0, so the head keeps facing ahead.
        float twist = 0.25f * swing * Scalar.Cos(cycle);
        // The sign of bounce sets who is high when. At 0° a walker's hips are at -0.017 - 0.02 =
        // -0.037 and a runner's at -0.002; at 90° they are at -0.003 and -0.038.
        var posture = new Posture { HipsShift = new(0, bounce * Scalar.Cos(2 * cycle) - 0.02f, 0) }
            .Turn(Bone.Hips, lean / 2, -twist / 2).Turn(Bone.Spine, lean / 2, twist / 2).Turn(Bone.Chest, 0, twist)
            .Turn(Bone.Head, -lean, -twist);
        foreach (var side in Humanoid.Sides)
        {
            float own = side == Side.Right ? cycle : cycle + 180, ahead = Scalar.Cos(own);
            // Both are smooth pulses from 0 to 1, and cubing narrows them: 90° from the peak only
            // 0.125 is left. Swinging peaks at 250° and lifts the knee, landing at 60° and
            // cushions the step. A walker's shin thus bends 5 + 56 = 61° in the first and 5 + 14 =
            // 19° in the second.
            float swinging = MathF.Pow((1 + Scalar.Cos(own - 250)) / 2, 3), landing = MathF.Pow((1 + Scalar.Cos(own - 60)) / 2, 3);
            // The thigh takes ahead with a minus and the upper arm with a plus, so each arm swings
            // against the leg on its own side.
            posture.Turn(side, Bone.Thigh, -swing * ahead - lean - 0.3f * kneeLift * swinging - 3, 3)
                .Turn(side, Bone.Shin, 5 + kneeLift * (swinging + 0.25f * landing))
                .Turn(side, Bone.Foot, 12 * Scalar.Cos(own - 225) - 4, 3)
                .Turn(side, Bone.UpperArm, 0.9f * swing * ahead + elbow / 8, 0, 11)
                .Turn(side, Bone.Forearm, -elbow + 10 * ahead, -10);
        }

        return posture;
    }
}
