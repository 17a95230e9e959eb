using Empina.Content.Characters;
using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Riding;
using Empina.Content.Vehicles.Cars;
using Empina.Engine.Animation;
using Empina.Game.Common;
using Empina.Game.Interface;
using Empina.Game.World.Police;

namespace Empina.Content.Police;

/// <summary>Seats the officer in a police car, with a pistol that he holds out of the window in his left hand.</summary>
static class Officer
{
    // From the driver's seat: just outside the window, beside his shoulder.
    static readonly Vector3 AimPivot = new(-0.6f, 0.65f, 0.06f);

    static readonly Vector3 ElbowOverTheSill = new(-0.7f, 0.2f, 0);

    // From the pivot. The fist is upright, palm inward.
    static readonly Pose Wrist = new(new(0, 0, 0.38f), Rotations.Euler(0, 0, 90));

    static readonly Pose PistolInHand = new(Anatomy.GripCentre, Wrist.Rotation.Inverse());

    // Twice the lean that is wanted, since the seat goes on pulling.
    static readonly Pose Lean = new(new(-0.16f, -0.04f, 0.1f), Rotations.Euler(10, 0, 20));

    public static void Add(CarModel car)
    {
        var seated = People.Dressed(car.Root.AddChild("Policial"), Outfit.PoliceOfficer).Seat(Seating.OfDriver(car.Fit));
        seated.LeftHand.Hint!.LocalPosition = ElbowOverTheSill;
        var pivot = car.Fit.Seat.AddChild("Mira", AimPivot);
        var pistol = Pistol.Add(seated.Person.Skeleton[Bone.Hand, Side.Left], PistolInHand);
        var flash = Pistol.AddMuzzle(pivot, Wrist * PistolInHand);
        var officer = seated.Person.Root.Add(new PoliceOfficerAIController
        {
            playerTag = Tags.Suspect,
            bodyTarget = car.Fit.Seat,
            aimingBodyTarget = car.Fit.Seat.AddChild("Debrucado", Lean.Position, Lean.Rotation),
            leftHandTarget = seated.LeftHand.Target,
            rightHandTarget = seated.RightHand.Target,
            leftFootTarget = seated.LeftFoot.Target,
            rightFootTarget = seated.RightFoot.Target,
            aimPivot = pivot,
            leftHandAimTarget = pivot.AddChild("Punho", Wrist.Position, Wrist.Rotation),
            bullet = Pistol.Bullet,
            muzzleFlashParticle = flash,
            shootPoint = flash.SceneObject,
        });
        seated.Person.Root.Add(new ShownWhile(pistol, () => officer.stateBlend > 0.2f));
        seated.Person.Root.Require<Animator>().Goals = Goals(seated);
    }

    /// <summary>Gives each limb a target of its own to be moved about, and lets a look override the gaze at the road.</summary>
    static HumanoidGoals Goals(SeatedRig seated)
    {
        foreach (var limb in (TwoBoneConstraint[])[seated.LeftHand, seated.RightHand, seated.LeftFoot, seated.RightFoot])
            limb.Target = limb.Target.AddChild("Goal");

        var (skeleton, gaze) = (seated.Person.Skeleton, seated.Rig.AddChild("LookGoal"));
        var trunk = seated.Chest.SceneObject.Add(new MultiAimConstraint(skeleton[Bone.UpperChest], gaze) { Limit = 30, Weight = 0 });
        var head = seated.Head.SceneObject.Add(new MultiAimConstraint(skeleton[Bone.Head], gaze) { Weight = 0 });
        return new((seated.LeftHand, seated.RightHand), (seated.LeftFoot, seated.RightFoot), trunk, head);
    }
}
