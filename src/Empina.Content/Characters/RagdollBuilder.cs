using Empina.Content.Characters.Bodies;
using Empina.Engine.Animation;
using Empina.Engine.Physics;

namespace Empina.Content.Characters;

/// <summary>
/// Gives a person twelve bodies, 72 kg in all, that wait switched off for a fall. Each joint's limits lie evenly about the middle of
/// the limb's range, so that any pose on a bike is within them.
/// </summary>
public static class RagdollBuilder
{
    /// <param name="grip">The friction of the clothes. People who fall together come to lie apart if theirs differs.</param>
    /// <returns>The hips, which all the rest hangs on.</returns>
    public static SceneObject AddRagdoll(this Person person, float grip)
    {
        var limbs = new Limbs(person.Skeleton, new(grip, grip));
        limbs.AddTrunk();
        foreach (var side in Humanoid.Sides)
        {
            limbs.AddArm(side);
            limbs.AddLeg(side);
        }

        return person.Skeleton[Bone.Hips];
    }

    sealed class Limbs(Skeleton skeleton, FrictionMaterial clothes)
    {
        // Stands in for the muscles' tone: with less the limbs flail like rope.
        const float AngularDrag = 4;

        public void AddTrunk()
        {
            Weigh(skeleton[Bone.Hips], 13);
            Pad(skeleton[Bone.Hips], radius: 0.125f, new(-0.06f, -0.01f, 0), new(0.06f, -0.01f, 0));

            Socket(skeleton[Bone.Spine], 9, Vector3.Up, middle: Rotations.Euler(8, 0, 0), swing: 20, twist: 15);
            Pad(skeleton[Bone.Spine], radius: 0.115f, new(-0.04f, 0.09f, 0), new(0.04f, 0.09f, 0));

            Socket(skeleton[Bone.Chest], 14, Vector3.Up, middle: Rotations.Euler(6, 0, 0), swing: 15, twist: 20);
            Pad(skeleton[Bone.UpperChest], radius: 0.13f, new(-0.07f, 0.02f, 0), new(0.07f, 0.02f, 0));

            Socket(skeleton[Bone.Neck], 5, Vector3.Up, middle: Quaternion.Identity, swing: 38, twist: 50);
            Pad(skeleton[Bone.Head], radius: 0.145f, Anatomy.SkullCentre, Anatomy.SkullCentre + Vector3.Forward * 0.02f);
        }

        // The elbow is no hinge, since the forearm also takes over the roll of the hand.
        public void AddArm(Side side)
        {
            var (upper, lower) = (skeleton[Bone.UpperArm, side], skeleton[Bone.Forearm, side]);
            Socket(upper, 2.6f, Vector3.Down, middle: side.Mirror(Rotations.Euler(-35, 0, 62)), swing: 72, twist: 70);
            Pad(upper, radius: 0.055f, Vector3.Zero, Vector3.Down * Anatomy.UpperArmLength);

            Socket(lower, 2, Vector3.Down, middle: Rotations.Euler(-58, 0, 0), swing: 56, twist: 80);
            Pad(lower, radius: 0.045f, Vector3.Zero, Vector3.Down * Anatomy.ForearmLength);
            Pad(skeleton[Bone.Hand, side], radius: 0.055f, Vector3.Forward * 0.05f, Anatomy.GripCentre);
        }

        public void AddLeg(Side side)
        {
            var (thigh, shin) = (skeleton[Bone.Thigh, side], skeleton[Bone.Shin, side]);
            Socket(thigh, 7, Vector3.Down, middle: side.Mirror(Rotations.Euler(-42, 0, 20)), swing: 55, twist: 35);
            Pad(thigh, radius: 0.08f, Vector3.Zero, Vector3.Down * (Anatomy.ThighLength - 0.02f));

            Weigh(shin, 3.9f);
            var halfBent = Rotations.Euler(70, 0, 0);
            shin.Add(new HingeJoint(thigh.Require<Body>()) { Neutral = halfBent, LowLimit = -66, HighLimit = 66, Enabled = false });
            Pad(shin, radius: 0.06f, Vector3.Zero, Vector3.Down * Anatomy.ShinLength);
            Pad(skeleton[Bone.Foot, side], radius: 0.05f, new(0, -0.045f, -0.03f), new(0, -0.045f, 0.16f));
        }

        static void Weigh(SceneObject bone, float kilograms) =>
            bone.Add(new Body { Mass = kilograms, Drag = 0.1f, AngularDrag = AngularDrag, IsKinematic = true });

        static void Socket(SceneObject bone, float kilograms, Vector3 along, Quaternion middle, float swing, float twist)
        {
            var above = bone.GetInParents<Body>()!;
            Weigh(bone, kilograms);
            bone.Add(new BallJoint(above) { Axis = along, Neutral = middle, SwingLimit = swing, TwistLimit = twist, Enabled = false });
        }

        void Pad(SceneObject bone, float radius, Vector3 from, Vector3 to) => bone.Add(new CapsuleCollider
        {
            Radius = radius,
            Centre = (from + to) / 2,
            Axis = to - from,
            Height = Vector3.Distance(from, to) + 2 * radius,
            Material = clothes,
            Enabled = false,
        });
    }
}
