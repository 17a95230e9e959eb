/*
 * Carries the eight points of a wrist on into a hand. Three rings of ten points make the palm; the
 * last is shared out among four fingers, and the thumb grows from a gap in the side. Points are
 * placed by the joints of Anatomy as modelled and weighted to the same bones, so that the skin
 * bends where the joints are. Every ring has to keep the same order of points, or the strips
 * between them would twist.
 */
using Empina.Content.Characters.Modelling;
using Empina.Engine.Animation;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Bodies;

/// <summary>Grows a palm from the wrist, and five fingers from the palm.</summary>
static class HandShape
{
    // A ring of the palm has five points across the back from the thumb's side, and five back across the inside.
    const int Across = 5, ThumbSide = 2 * Across - 1;

    public static void Hand(this Cage cage, int[] wrist, float girth)
    {
        // Points 1 and 5 lie on the edges of the hand, where back and inside meet, and serve twice
        // to make ten of eight.
        int[] spread = [wrist[1], wrist[2], wrist[3], wrist[4], wrist[5], wrist[5], wrist[6], wrist[7], wrist[0], wrist[1]];
        int[] heel = cage.Extend(spread, PalmRing(cage, 0.02f, 0.034f, 0.019f * girth, knuckleShare: 0));
        int[] middle = cage.Extend(heel, PalmRing(cage, 0.058f, 0.045f, 0.018f * girth, knuckleShare: 0), gaps: ThumbSide);
        int[] knuckles = cage.Extend(middle, PalmRing(cage, 0.096f, 0.044f, 0.014f * girth, knuckleShare: 0.5f));

        Finger(cage, [heel[0], middle[0], middle[ThumbSide], heel[ThumbSide]], Bone.Thumb1, 0.0115f * girth, firstRingAt: 0.72f);
        for (int i = 0; i < Across - 1; i++)
        {
            // Two neighbours on the back and the two that face them inside: 0, 1, 8 and 9 for the
            // first finger. Together the four roots close the end of the palm.
            int[] root = [knuckles[i], knuckles[i + 1], knuckles[ThumbSide - 1 - i], knuckles[ThumbSide - i]];
            Finger(cage, root, Humanoid.Fingers[i + 1], (i == 3 ? 0.0088f : 0.0098f) * girth, firstRingAt: 0.5f);
        }
    }

    static int[] PalmRing(Cage cage, float forward, float halfWidth, float halfThickness, float knuckleShare) =>
        [.. Enumerable.Range(0, 2 * Across).Select(point =>
        {
            // Points 0 and 9 share column 0, and 4 and 5 share column 4. From side to side edge is
            // 1, 0.25, 0, 0.25, 1, which thins the palm and draws it back at its sides.
            int column = Math.Min(point, ThumbSide - point);
            float across = column / 2f - 1, edge = across * across;
            var finger = Weights.Of(Humanoid.Fingers[Math.Max(column, 1)])
                .Toward(Weights.Of(Humanoid.Fingers[Math.Min(column + 1, 4)]), 0.5f);
            var place = new Vector3(across * halfWidth, (point < Across ? 1 : -1) * halfThickness * (1 - 0.25f * edge),
                forward * (1 - 0.08f * edge));
            return cage.Add(Anatomy.AsModelled(Bone.Hand) * place, Weights.Of(Bone.Hand).Toward(finger, knuckleShare));
        })];

    static void Finger(Cage cage, int[] root, Bone first, float radius, float firstRingAt)
    {
        var (knuckle, middle, last) = (JointOf(first), JointOf(first + 1), JointOf(first + 2));
        var (firstBone, secondBone, thirdBone) = (Weights.Of(first), Weights.Of(first + 1), Weights.Of(first + 2));
        var frame = Rotations.Look(last - knuckle, Anatomy.AsModelled(Bone.Hand).Rotation * Vector3.Up);

        int[] ring = cage.Extend(root, Square(Vector3.Lerp(knuckle, middle, firstRingAt), radius * 1.05f, firstBone));
        // A ring on a joint follows both bones equally, which spreads the bend over the skin on
        // either side.
        ring = cage.Extend(ring, Square(middle, radius * 1.05f, firstBone.Toward(secondBone, 0.5f)));
        ring = cage.Extend(ring, Square(last, radius * 0.95f, secondBone.Toward(thirdBone, 0.5f)));
        // No joint marks the fingertip, so the last bone is taken to be as long as the one before
        // it.
        cage.Close(cage.Extend(ring, Square(last + (last - middle), radius * 0.85f, thirdBone)));

        int[] Square(Vector3 centre, float half, BoneWeights weights) =>
            [.. new Vector3[] { new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0) }
                .Select(corner => cage.Add(centre + frame * (corner * half), weights))];
    }

    static Vector3 JointOf(Bone bone) => Anatomy.AsModelled(bone).Position;
}
