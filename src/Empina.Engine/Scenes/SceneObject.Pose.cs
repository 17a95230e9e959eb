namespace Empina.Engine.Scenes;

// Where the object is. The world pose is worked out when asked for and kept until the object or a parent moves.
// Scale is carried down axis by axis, so an unevenly scaled parent never shears a turned child.
public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One, worldScale;
    Quaternion localRotation = Quaternion.Identity;
    Pose worldPose;
    bool isWorldKnown;

    // The children that have worked out their world pose since this one last moved, as a chain. Most of a vehicle's hundreds of
    // parts are not looked at in most frames, and a move need not visit those.
    SceneObject? firstToTell, nextToTell;
    bool isToBeTold;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Displaced;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Pose LocalPose
    {
        get => new(localPosition, localRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    public Pose Pose
    {
        get
        {
            WorkOutWorld();
            return worldPose;
        }
        set => (Position, Rotation) = value;
    }

    public Vector3 Position
    {
        get => Pose.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    public Vector3 Scale
    {
        get
        {
            WorkOutWorld();
            return worldScale;
        }
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>From local to world space.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale) * Pose.Matrix;

    public Vector3 ToWorld(Vector3 localPoint) => Pose * (localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint) => ToLocalDirection(worldPoint - Position) / Scale;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Rotation.Inverse() * worldDirection;

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) => LocalRotation *= Rotations.About(localAxis, degrees);

    /// <summary>Swings about a line in the world.</summary>
    public void TurnAround(Vector3 point, Vector3 worldAxis, float degrees)
    {
        var turn = Rotations.About(worldAxis, degrees);
        Pose = new(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    void WorkOutWorld()
    {
        if (isWorldKnown)
            return;

        worldPose = Parent is null ? LocalPose : new(Parent.ToWorld(localPosition), Parent.Rotation * localRotation);
        worldScale = Parent is null ? localScale : Parent.Scale * localScale;
        isWorldKnown = true;
        if (Parent is not null && !isToBeTold)
            (nextToTell, Parent.firstToTell, isToBeTold) = (Parent.firstToTell, this, true);
    }

    // A child never knows its world pose unless its parent does, so the walk can stop at the first that doesn't.
    void Moved()
    {
        if (!isWorldKnown)
            return;

        isWorldKnown = false;
        Displaced?.Invoke();
        while (firstToTell is { } child)
        {
            (firstToTell, child.nextToTell, child.isToBeTold) = (child.nextToTell, null, false);
            child.Moved();
        }
    }

    void StopBeingTold()
    {
        if (!isToBeTold)
            return;

        ref var link = ref Parent!.firstToTell;
        while (link != this)
            link = ref link!.nextToTell;
        (link, nextToTell, isToBeTold) = (nextToTell, null, false);
    }
}
