using Empina.Content.Characters.Bodies;
using Empina.Content.Vehicles.Templates;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Animation;
using Empina.Engine.Cameras;
using Empina.Game.Common;
using Empina.Game.Vehicles.Rider;

namespace Empina.Content.Characters.Riding;

/// <summary>Puts the player on a motorcycle or a bicycle that already has its controller and its cameras.</summary>
public static class RiderBuilder
{
    /// <summary>The child of the head that carries the first-person camera.</summary>
    public const string Viewpoint = "Viewpoint";

    const float SlideBackOnWheelie = 0.1f;

    public static SeatedRig Add(TwoWheelerModel model)
    {
        var rider = model.Root.AddChild("Rider");
        var seated = People.Player(rider).Seat(Seating.OfRider(model.Fit));
        CarryFirstPersonCamera(seated, model.Root);
        VehicleCameras.AddTailView(model.Root, rider);
        rider.With(Animation(seated), Poser(seated, behindOrigin: -rider.LocalPosition.Z));
        rider.With(new OwnerAnimatorSync(), new MovementController());
        return seated;
    }

    static MotoAnimController Animation(SeatedRig seated) => new()
    {
        hipIK = seated.Hips.SceneObject,
        chestIK = seated.Chest.SceneObject,
        headIK = seated.Head.SceneObject,
        leftFootIK = seated.LeftFoot.SceneObject,
        leftFootIdleIK = FootDown(seated).SceneObject,
    };

    static MotoProceduralIKHandler Poser(SeatedRig seated, float behindOrigin) => new()
    {
        rightHandIKTarget = seated.RightHandTarget,
        MaxMin = new(behindOrigin + SlideBackOnWheelie, behindOrigin),
        throttleTwistLocalAxis = Vector3.Left,
        throttleTwistMaxAngle = 24,
        wheelieTwistMinAngle = 9,
        gripPivotOffset = Anatomy.GripCentre,
        brakeFootRotationAngle = -40,
        initialPullChestLean = -8,
        liftingAmount = 0.11f,
        StartJiggling = 3,
        EndJiggling = 8,
    };

    /// <summary>
    /// The left leg's other constraint, to the road. The taller the seat, the further the rider slides over and the more he is on his toes.
    /// </summary>
    static TwoBoneConstraint FootDown(SeatedRig seated)
    {
        const float LowSeat = 0.74f, TallSeat = 0.9f;
        var (rider, bike) = (seated.Person.Root, seated.Person.Root.Parent!);
        float stretch = Scalar.Fraction(LowSeat, TallSeat, rider.LocalPosition.Y + TwoWheelerDesign.WheelRadius);

        var toes = new Pose(new(-0.4f, -TwoWheelerDesign.WheelRadius, rider.LocalPosition.Z + 0.3f),
            Rotations.Euler(30 * stretch * stretch, -14, 0));
        var target = bike.AddChild("LeftFootIdleTarget", toes * new Vector3(0, Anatomy.AnkleHeight, -0.18f), toes.Rotation);
        var footDown = seated.Rig.AddChild("LeftFootIdleIK")
            .Add(new TwoBoneConstraint(seated.LeftFoot.Tip, target) { Hint = seated.LeftFoot.Hint });

        var slid = seated.HipsTarget.AddChild("SlidOver", new Vector3(-0.11f, -0.035f, 0) * stretch, Rotations.Euler(0, 0, 12 * stretch));
        var slide = seated.Rig.AddChild("HipSlide")
            .With(new MultiParentConstraint(seated.Person.Skeleton[Bone.Hips], slid) { Leader = footDown });
        slide.SiblingIndex = seated.Hips.SceneObject.SiblingIndex + 1;
        return footDown;
    }

    /// <summary>
    /// Keeps the camera inside the head, low enough to see the hands. It sees through the headwear, and a face has no inside.
    /// </summary>
    static void CarryFirstPersonCamera(SeatedRig seated, SceneObject bike)
    {
        var head = seated.Person.Skeleton[Bone.Head];
        var viewpoint = head.AddChild(Viewpoint, Anatomy.SkullCentre + new Vector3(0, -0.1f, -0.01f));
        foreach (var camera in bike.Branch(includeInactive: true).Where(candidate => candidate.Tag == Tags.FirstPersonCamera))
        {
            camera.Require<VirtualCamera>().SeesThrough = head;
            seated.Rig.AddChild("CameraCarrier").Add(new MultiParentConstraint(camera, viewpoint) { Turns = false });
        }
    }
}
