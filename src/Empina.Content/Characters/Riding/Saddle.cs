using Empina.Content.Characters.Bodies;
using Empina.Engine.Animation;

namespace Empina.Content.Characters.Riding;

/// <summary>Seats a person on any vehicle, from the places of its seat, holds and rests alone.</summary>
public static class Saddle
{
    const float HipsAboveSeat = 0.105f;

    // The pelvis takes part of a lean, and the shoulders round forward a little more than the spine.
    const float PelvisShare = 0.45f, Slouch = 7;

    // From the spine's first joint to its third, when slouched.
    const float BackLength = 0.277f;

    // Arms at this share of their length look relaxed, and have something left for steering.
    const float EasyReach = 0.87f * (Anatomy.UpperArmLength + Anatomy.ForearmLength);

    static readonly AnimatorState Seated = new("Seated", Clip.Cycle(4, Sitting, keys: 8));

    /// <summary>Moves the person's root, which is a child of the vehicle, onto the seat, and adds an animator and the rig.</summary>
    public static SeatedRig Seat(this Person person, Seating seating)
    {
        var (root, skeleton) = (person.Root, person.Skeleton);
        root.Pose = seating.Seat.Pose;
        root.Add(new Animator(skeleton, Seated));
        var rig = root.AddChild("Rig 1");
        var (leftHand, rightHand) = (Arm(person, seating, Side.Left), Arm(person, seating, Side.Right));
        float lean = LeanToReach(root.ToLocal(rightHand.Target.Position), seating.LeastLean);

        var hipFrame = rig.AddChild("HipIK", default, Rotations.Euler(lean * PelvisShare, 0, 0));
        var hips = hipFrame.Add(new MultiParentConstraint(skeleton[Bone.Hips], hipFrame.AddChild("HipTarget", Vector3.Up * HipsAboveSeat)));
        var chest = Chest(skeleton, rig, lean);
        rig.AddChild("Reach").Add(new ReachConstraint(skeleton[Bone.Spine], leftHand, rightHand));
        var head = Gaze(person, rig);
        return new(person, rig, hips, chest, head,
            rig.AddChild("LeftFootIK").Add(Leg(person, seating, Side.Left)),
            rig.AddChild("RightFootIK").Add(Leg(person, seating, Side.Right)),
            rig.AddChild("LeftHandIK").Add(leftHand),
            rig.AddChild("RightHandIK").Add(rightHand));
    }

    static Posture Sitting(float cycle) => new Posture().Curl(1)
        .Turn(Bone.Chest, 8).Turn(Bone.Neck, 0.8f * Scalar.Sin(cycle))
        .Turn(Bone.UpperArm, -35, 0, 20).Turn(Bone.Forearm, -50)
        .Turn(Bone.Thigh, -70, 18).Turn(Bone.Shin, 85);

    static float LeanToReach(Vector3 wrist, float leastLean)
    {
        const float MostLean = 60;
        float lean = leastLean;
        while (lean < MostLean
            && Vector3.Distance(ChestFrame(lean) * (ChestOffset + Anatomy.RestOf(Bone.UpperArm).Position), wrist) > EasyReach)
            lean++;
        return lean;
    }

    static Vector3 ChestOffset => Rotations.Euler(-Slouch, 0, 0) * Vector3.Up * BackLength;

    /// <summary>At the foot of the spine, turned as the shoulders are.</summary>
    static Pose ChestFrame(float lean) => new(
        Rotations.Euler(lean * PelvisShare, 0, 0) * (Vector3.Up * HipsAboveSeat + Anatomy.RestOf(Bone.Spine).Position),
        Rotations.Euler(lean + Slouch, 0, 0));

    static TwoBoneConstraint Chest(Skeleton skeleton, SceneObject rig, float lean)
    {
        var frame = rig.AddChild("ChestIK", ChestFrame(lean).Position, ChestFrame(lean).Rotation);
        return frame.Add(new TwoBoneConstraint(skeleton[Bone.UpperChest], frame.AddChild("ChestTarget", ChestOffset)));
    }

    static MultiAimConstraint Gaze(Person person, SceneObject rig)
    {
        var target = person.Root.Parent!.AddChild($"{person.Root.Name}Gaze", new(0, 0.8f, 10));
        var head = new MultiAimConstraint(person.Skeleton[Bone.Head], target) { Limit = 50 };
        rig.AddChild("NeckIK").Add(new MultiAimConstraint(person.Skeleton[Bone.Neck], target) { Weight = 0.45f, Leader = head });
        return rig.AddChild("HeadIK").Add(head);
    }

    static TwoBoneConstraint Arm(Person person, Seating seating, Side side)
    {
        var hold = (side == Side.Left ? seating.Holds.Left : seating.Holds.Right)
            .AddChild("Hold", default, side.Mirror(Rotations.Euler(seating.HandAngles)));
        return new(person.Skeleton[Bone.Hand, side], hold.AddChild($"{side}HandTarget", -Anatomy.GripCentre))
        {
            Hint = person.Root.AddChild($"{side}ElbowHint", side.Mirror(seating.ElbowHint)),
            RollShare = 0.6f,
        };
    }

    static TwoBoneConstraint Leg(Person person, Seating seating, Side side)
    {
        var turn = side.Mirror(Rotations.Euler(seating.FootAngles));
        var target = (side == Side.Left ? seating.Rests.Left : seating.Rests.Right)
            .AddChild($"{side}FootTarget", turn * -Anatomy.Tread, turn);
        var hint = seating.Seat.AddChild($"{side}KneeHint", side.Mirror(seating.KneeHint));
        return new(person.Skeleton[Bone.Foot, side], target) { Hint = hint };
    }
}
