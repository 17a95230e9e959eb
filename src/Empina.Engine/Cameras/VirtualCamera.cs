namespace Empina.Engine.Cameras;

/// <summary>
/// A view that the <see cref="CameraBrain"/> can give to the real camera. This plain kind rides on its own object, and looks the way
/// that points unless it has something to look at.
/// </summary>
public class VirtualCamera : Component
{
    public SceneObject? Follow { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>Of the running virtual cameras, the one of highest priority is live.</summary>
    public int Priority { get; set; }

    /// <summary>Top to bottom, in degrees, at a standstill.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>Degrees more at <see cref="FullSpeed"/>: a widening view is most of what makes speed felt.</summary>
    public float SpeedWidening { get; set; }

    public float FullSpeed { get; set; } = 30;

    public float NearClip { get; set; } = 0.2f;

    /// <summary>What the real camera sees through while this view is live.</summary>
    public SceneObject? SeesThrough { get; set; }

    /// <summary>The brain cuts to and from this view, where a glide would pass through something.</summary>
    public bool IsCutTo { get; set; }

    /// <summary>How much of its parent's pitch and roll the view leaves out, 0..1, as a rider's neck does.</summary>
    public float Levelling { get; set; }

    /// <summary>How what the camera goes with is moving.</summary>
    private protected Pace Pace { get; } = new();

    private protected float FieldOfViewNow => FieldOfView + SpeedWidening * Scalar.Fraction(0, FullSpeed, Pace.Speed);

    /// <summary>Follows and looks at one thing.</summary>
    public void Track(SceneObject? target) => Follow = LookAt = target;

    /// <summary>Forgets its motion, so that the next shot starts at rest where it belongs.</summary>
    internal virtual void Rewind() => Pace.Rewind();

    internal Shot Shoot(float seconds) => new(Aim(seconds), FieldOfViewNow, NearClip);

    private protected virtual Pose Aim(float seconds)
    {
        var (position, rotation) = SceneObject.Pose;
        Pace.Note(position, seconds);
        if (LookAt.IsAlive())
            return new(position, Rotations.Look(LookAt.Position - position));

        var level = Rotations.Euler(0, HeadingOf(SceneObject), 0) * SceneObject.LocalRotation;
        return new(position, Rotations.Blend(rotation, level, Levelling));
    }

    /// <summary>Where the nose points. As that nears the vertical, and beyond, the axle has the say.</summary>
    private protected static float HeadingOf(SceneObject vehicle)
    {
        const float AxleWeight = 0.1f;
        var way = vehicle.Forward.Flat() * Scalar.Clamp01(4 * vehicle.Up.Y) + Vector3.Cross(vehicle.Right, Vector3.Up) * AxleWeight;
        return MathF.Atan2(way.X, way.Z) * Scalar.RadiansToDegrees;
    }
}
