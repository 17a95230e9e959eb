using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Riding;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Animation;
using Empina.Game.Vehicles.Tricks;

namespace Empina.Content.Characters.Tricks;

/// <summary>
/// Poses someone on a bike, the trunk first, and collects the <see cref="Limb"/>s that take him there. Points are in the design's
/// frame, from the ground midway between the axles of a level bike.
/// </summary>
public sealed class Stance(SeatedRig rig, TwoWheelerDesign design, SceneObject marks)
{
    /// <summary>The wheelie that the poses are made for: a trunk that leans forward by as much is upright.</summary>
    public const float UsualWheelie = 45;

    const float ArmLength = Anatomy.UpperArmLength + Anatomy.ForearmLength, LegLength = Anatomy.ThighLength + Anatomy.ShinLength;
    const float AlmostStraight = 0.965f;

    static readonly Vector3 Origin = Vector3.Up * TwoWheelerDesign.WheelRadius;
    static readonly Vector3 Fingertips = new(0, 0, 0.17f), Toes = new(0, -Anatomy.AnkleHeight, 0.17f);

    readonly List<Limb> limbs = [];
    Pose pelvis, shoulders;

    public TwoWheelerDesign Bike => design;

    internal Limb[] Limbs => [.. limbs];

    /// <summary>Turns a direction that is given as an onlooker sees it, during the wheelie, into the bike's frame.</summary>
    public static Vector3 Level(float x, float y, float z) => Rotations.Euler(UsualWheelie, 0, 0) * new Vector3(x, y, z);

    /// <summary>The point of the bike's frame that, during the wheelie, is that far from where the tyre meets the road.</summary>
    public static Vector3 FromContactPatch(float x, float y, float z) => TwoWheelerDesign.RearAxle + Level(x, y - Origin.Y, z);

    /// <param name="lean">Forward, at least; a rider leans on as far as it takes to keep his hand on the throttle.</param>
    /// <param name="roll">To the left.</param>
    /// <param name="twist">To the right, about the spine.</param>
    /// <param name="pelvisShare">How much of the shoulders' turn the pelvis takes.</param>
    public Stance Trunk(Vector3 hips, float lean, float roll = 0, float twist = 0, float pelvisShare = 0.6f, bool holdsOn = true)
    {
        const float MostLean = 110, FirmReach = 0.9f * ArmLength;

        var wrist = design.Grip - Anatomy.GripCentre;
        do
        {
            var turn = Rotations.Euler(0, 0, roll) * Rotations.Euler(lean, 0, 0) * Rotations.Euler(0, twist, 0);
            pelvis = new(hips, Rotations.Blend(Quaternion.Identity, turn, pelvisShare));
            shoulders = new(pelvis * Anatomy.RestOf(Bone.Spine).Position + turn * rig.Chest.Target.LocalPosition, turn);
        }
        while (holdsOn && ++lean < MostLean && Vector3.Distance(Shoulder(Side.Right), wrist) > FirmReach);

        Move(rig.HipsTarget, pelvis).mIk = rig.Hips;
        Move(rig.Chest.Target, shoulders).tIk = rig.Chest;
        return this;
    }

    /// <summary>Stretches an arm out with the hand open.</summary>
    /// <param name="palm">The way it faces.</param>
    public Stance Arm(Side side, Vector3 direction, Vector3 palm, float stretch = AlmostStraight)
    {
        var wrist = new Pose(Shoulder(side) + direction.Normalized() * ArmLength * stretch, Rotations.Look(direction, -palm));
        Free(side, Move(HandTarget(side), wrist, via: Vector3.Lerp(Shoulder(side), wrist.Position, 0.8f) + Vector3.Forward * 0.3f));
        Move(HandOf(side).Hint!, new(Shoulder(side) + shoulders.Rotation * side.Mirror(new Vector3(0.4f, -0.3f, -0.4f))));
        return this;
    }

    /// <summary>Stretches a leg out with the toes pointed.</summary>
    /// <param name="knee">The way it faces.</param>
    public Stance Leg(Side side, Vector3 direction, Vector3 knee, float stretch = AlmostStraight)
    {
        var toes = Rotations.Look(knee.OnPlane(direction.Normalized()), -direction) * Rotations.Euler(35, 0, 0);
        return Foot(side, new(Hip(side) + direction.Normalized() * LegLength * stretch, toes), knee);
    }

    /// <summary>Stands a foot on the bike.</summary>
    public Stance Step(Side side, Vector3 sole, float toeOut, Vector3 knee)
    {
        var turn = side.Mirror(Rotations.Euler(0, toeOut, 0));
        return Foot(side, new(sole - turn * Anatomy.Tread, turn), knee);
    }

    /// <summary>Puts a knee on the seat below its hip, with the shin lying back toward <paramref name="instep"/>.</summary>
    public Stance Kneel(Side side, Vector3 instep)
    {
        const float KneeRadius = 0.06f;

        float drop = Hip(side).Y - design.Seat.Y - KneeRadius;
        var knee = Hip(side) + new Vector3(0, -drop, MathF.Sqrt(Anatomy.ThighLength * Anatomy.ThighLength - drop * drop));
        var shin = (instep - knee).Normalized();
        var toes = Rotations.Look(Vector3.Down.OnPlane(shin), -shin) * Rotations.Euler(55, 0, 0);
        return Foot(side, new(knee + shin * Anatomy.ShinLength, toes), knee: new(0, -1, 0.6f));
    }

    /// <summary>Leaves a foot on its peg, and only turns the knee.</summary>
    public Stance Knee(Side side, Vector3 direction)
    {
        Move(FootOf(side).Hint!, new(Hip(side) + direction.Normalized()));
        return this;
    }

    /// <param name="toes">Below the road at any angle of the trick; the road pushes them up.</param>
    public Stance DragFoot(Side side, Vector3 toes, Quaternion turn, Vector3 knee)
    {
        Drag(FootOf(side).Target, Toes, new(toes, turn)).tIk = FootOf(side);
        return Knee(side, knee);
    }

    /// <param name="fingertips">As the toes of <see cref="DragFoot"/>.</param>
    public Stance DragHand(Side side, Vector3 fingertips, Quaternion turn)
    {
        Free(side, Drag(HandTarget(side), Fingertips, new(fingertips, turn)));
        Move(HandOf(side).Hint!, new(Shoulder(side) + Level((int)side, 0, -1)));
        return this;
    }

    /// <summary>Lifts the first-person camera clear of someone who lies on his back, where it would look down into his collar.</summary>
    public Stance PeerOverChest()
    {
        if (rig.Person.Skeleton[Bone.Head].Child(RiderBuilder.Viewpoint) is { } viewpoint)
            Move(viewpoint, new(shoulders.Position + Level(-0.12f, 0.36f, 0.02f)));
        return this;
    }

    Vector3 Shoulder(Side side) => shoulders * side.Mirror(Anatomy.RestOf(Bone.UpperArm).Position);

    Vector3 Hip(Side side) => pelvis * side.Mirror(Anatomy.RestOf(Bone.Thigh).Position);

    TwoBoneConstraint HandOf(Side side) => side == Side.Left ? rig.LeftHand : rig.RightHand;

    TwoBoneConstraint FootOf(Side side) => side == Side.Left ? rig.LeftFoot : rig.RightFoot;

    SceneObject HandTarget(Side side) => side == Side.Left ? rig.LeftHand.Target : rig.RightHandTarget;

    void Free(Side side, Limb arm) => (arm.tIk, arm.hand) = (HandOf(side), HandOf(side).Tip.GetOrAdd<HandController>());

    /// <summary>The foot swings wide of the bike on its way.</summary>
    Stance Foot(Side side, Pose ankle, Vector3 knee)
    {
        const float Wide = 0.62f;

        Move(FootOf(side).Target, ankle, via: ankle.Position with { X = Wide * (int)side }).tIk = FootOf(side);
        return Knee(side, knee);
    }

    /// <summary>
    /// Hangs a target from a point just inside its <paramref name="tip"/>, which is blended like any limb, then kept out of the road.
    /// </summary>
    Limb Drag(SceneObject target, Vector3 tip, Pose place)
    {
        var inside = tip - tip.Normalized() * Limb.GroundClearance;
        var contact = target.Parent!.AddChild($"{target.Name}Contact", target.LocalPose * inside, target.LocalRotation);
        target.SetParent(contact);
        var blended = Move(contact, place, via: place.Position with { X = place.Position.X * 1.3f });
        limbs.Add(new() { limbToMove = contact, moveTo = contact, parent = marks.Parent!, willTouchGround = true });
        return blended;
    }

    /// <summary>Blending toward a mark that is itself on its way from <paramref name="via"/> bends the path into a parabola.</summary>
    Limb Move(SceneObject target, Pose place, Vector3 via)
    {
        var lure = Mark(target, place with { Position = via });
        Move(lure, place);
        return Add(target, lure);
    }

    Limb Move(SceneObject target, Pose place) => Add(target, Mark(target, place));

    SceneObject Mark(SceneObject target, Pose place) => marks.AddChild($"{target.Name}Mark", place.Position - Origin, place.Rotation);

    Limb Add(SceneObject target, SceneObject mark)
    {
        limbs.Add(new() { limbToMove = target, moveTo = mark, parent = marks.Parent! });
        return limbs[^1];
    }
}
