using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Empina.Engine.Physics;

// The body's side of a step. Between steps its state lives here; the solver's twin has it only from Load to Unload.
public sealed partial class Body
{
    // A thin limb with its true inertia whips about on its joints. This is the radius of gyration, squared, that it gets at least.
    const float LeastInertiaPerKilogram = 0.02f;

    Pose pose, lastPose, shownPose;
    Vector3 centre, inertia = Vector3.One;
    bool isWeighed, wasTeleported;

    /// <summary>The solver's twin, whose position is the centre of mass. Only a running body that is not kinematic has one.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>The joints by which other bodies hang on this one.</summary>
    internal List<Joint> Dependants { get; } = [];

    /// <summary>Counts the changes after which a joint's anchors no longer fit.</summary>
    internal int Revision { get; private set; }

    /// <summary>Where the body's origin is in the middle of a step.</summary>
    internal Pose SolverPose => new((Vector3)Rigid!.Position - (Quaternion)Rigid.Orientation * centre, Rigid.Orientation);

    /// <summary>Where the body's origin was when the step began.</summary>
    internal Pose StepPose => pose;

    bool IsSimulated => Rigid is not null;

    internal Vector3 SolverVelocityAt(Vector3 point) =>
        (Vector3)Rigid!.Velocity + Vector3.Cross(Rigid.AngularVelocity, point - (Vector3)Rigid.Position);

    /// <summary>Takes the object's pose as the body's if something other than physics has moved it.</summary>
    internal void AdoptTeleport()
    {
        if (SceneObject.Pose != shownPose)
            Teleport(SceneObject.Pose);
    }

    /// <summary>Puts the object that far between the last two steps.</summary>
    internal void Show(float fraction)
    {
        SceneObject.Pose = fraction >= 1 ? pose : Pose.Blend(lastPose, pose, fraction);
        shownPose = SceneObject.Pose;
    }

    internal void BeginStep() => lastPose = pose;

    /// <summary>Turns this body alone, where it stands.</summary>
    internal void Aim(Quaternion rotation)
    {
        AdoptTeleport();
        pose = pose with { Rotation = rotation };
        Show(1);
    }

    internal void Load()
    {
        if (!isWeighed)
            Weigh();

        var rigid = Rigid!;
        var allowed = (MotionAxes)(Freedoms.All & ~Frozen);
        if (rigid.AllowedMotion != allowed)
            rigid.AllowedMotion = allowed;

        // Only these setters forget the contacts, and work the inertia out for the new rotation.
        if (wasTeleported)
            (rigid.Position, rigid.Orientation) = (pose * centre, pose.Rotation);
        else
            PlaceRigid(pose);
        (rigid.Velocity, rigid.AngularVelocity) = (Velocity, AngularVelocity);
        wasTeleported = false;
    }

    internal void PlaceRigid(Pose at) => (Rigid!.Data.Position, Rigid.Data.Orientation) = (at * centre, at.Rotation);

    /// <summary>The solver's own forces act a step late and its damping depends on the step's length, so both are done here.</summary>
    internal void Accelerate(float seconds)
    {
        var rigid = Rigid!;
        rigid.AffectedByGravity = UsesGravity;
        rigid.Velocity = ((Vector3)rigid.Velocity + acceleration * seconds) / (1 + Drag * seconds);
        rigid.AngularVelocity = ((Vector3)rigid.AngularVelocity + angularAcceleration * seconds) / (1 + AngularDrag * seconds);
    }

    internal void Unload()
    {
        (pose, Velocity, AngularVelocity) = (SolverPose, Rigid!.Velocity, Rigid.AngularVelocity);
        acceleration = angularAcceleration = Vector3.Zero;
    }

    void FollowMode()
    {
        bool shouldSimulate = IsRunning && !IsKinematic;
        if (shouldSimulate == IsSimulated)
            return;

        if (shouldSimulate)
        {
            pose = lastPose = shownPose = SceneObject.Pose;
            (isWeighed, wasTeleported) = (false, true);
            Rigid = App.Physics.Add(this);
        }
        else
        {
            App.Physics.Remove(this);
            Rigid = null;
        }
    }

    protected override void OnCreate()
    {
        foreach (var collider in SceneObject.AllInChildren<Collider>())
            collider.Entry?.OutdateBody();
    }

    void Teleport(Pose to)
    {
        var leap = to * shownPose.Inverse();
        pose = lastPose = shownPose = to;
        wasTeleported = true;
        foreach (var joint in Dependants)
        {
            if (joint.Body is { IsSimulated: true } carried && carried.SceneObject.Pose == carried.shownPose)
            {
                carried.SceneObject.Pose = leap * carried.shownPose;
                carried.AdoptTeleport();
            }
        }
    }

    void Swing(Quaternion turn, Vector3 pivot)
    {
        pose = new(pivot + turn * (pose.Position - pivot), Quaternion.Normalize(turn * pose.Rotation));
        foreach (var joint in Dependants)
        {
            joint.Body.AngularVelocity = turn * joint.Body.AngularVelocity;
            joint.Body.Swing(turn, pivot);
        }
    }

    void Weigh()
    {
        var box = chosenCentre is null || Inertia is null ? ColliderBox() : default;
        var (squares, oldCentre) = (box.Size * box.Size, centre);
        var ofBox = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / 12;
        centre = chosenCentre ?? box.Centre;
        inertia = Inertia ?? Mass * Vector3.Max(ofBox, new(LeastInertiaPerKilogram));
        if (!wasTeleported)
            Velocity += Vector3.Cross(AngularVelocity, pose.Rotation * (centre - oldCentre));

        Rigid!.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), Mass);
        Rigid.ClearContactCache();
        isWeighed = true;
        Revision++;
    }

    /// <summary>The box around the body's solid colliders, in its own axes.</summary>
    Bounds ColliderBox()
    {
        var box = Bounds.Empty;
        foreach (var entry in App.Physics.Colliders.OfBodies)
        {
            if (entry.Body == this && !entry.Collider.IsTrigger)
                box = box.Including((entry.Shape with { Pose = pose.Inverse() * entry.Shape.Pose }).Bounds);
        }

        return box == Bounds.Empty ? default : box;
    }
}
