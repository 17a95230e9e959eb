namespace Empina.Engine.Cameras;

/// <summary>
/// Circles its target on a surface through three orbits, with a level horizon, and keeps out of the scenery. While it follows a part
/// of the vehicle that carries it, it swings round behind that; behind anything else, such as a tumbling rider, it holds its heading.
/// </summary>
public sealed class FreeLookCamera : VirtualCamera
{
    const float HandoverDelay = 0.2f, LongestHandover = 15;
    const float DegreesPerInput = 2, VerticalPerInput = 0.02f;

    readonly Boom boom = new();
    Lag heading, height;
    SceneObject? followed;
    Vector3 centre, handover;
    float recentringTime;

    public Orbit Top { get; set; } = new(4, 1.5f);

    public Orbit Middle { get; set; } = new(1.5f, 3.5f);

    public Orbit Bottom { get; set; } = new(0, 2.5f);

    /// <summary>Degrees round the target from its place of rest; more turns the view to the right.</summary>
    public float HorizontalAxis { get; set => field = Scalar.TurnBetween(0, value); }

    /// <summary>0 is the bottom orbit, 1 the top.</summary>
    public float VerticalAxis { get; set => field = Scalar.Clamp01(value); } = 0.5f;

    /// <summary>The <see cref="CameraInput"/> axis that turns it; empty for none.</summary>
    public string HorizontalInput { get; set; } = "";

    public string VerticalInput { get; set; } = "";

    public bool RecentresHeading { get; set; }

    public bool RecentresVertically { get; set; }

    /// <summary>The place of rest, in degrees round from straight behind.</summary>
    public float RestingAngle { get; set; }

    /// <summary>How far above the look-at target the middle of the picture lies.</summary>
    public float AimHeight { get; set; }

    /// <summary>Seconds by which it trails a turn, and so shows the vehicle's flank.</summary>
    public float HeadingDelay { get; set; } = 0.25f;

    /// <summary>Seconds by which it trails a rise, so that kerbs and wheelies move the bike and not the horizon.</summary>
    public float HeightDelay { get; set; } = 0.15f;

    /// <summary>The share of its distance that it falls back for each m/s lately gained, and closes in for each lost.</summary>
    public float SurgeStretch { get; set; }

    /// <summary>The player's taste in distance: multiplies every orbit's radius.</summary>
    public float DistanceScale { get; set; } = 1;

    /// <summary>As on a rope: it swings round behind a target that moves across the view, and stays wherever the player turns it.</summary>
    public bool IsTowed { get; set; }

    internal override void Rewind()
    {
        base.Rewind();
        followed = null;
    }

    private protected override Pose Aim(float seconds)
    {
        if (!Follow.IsAlive())
            return base.Aim(seconds);

        ReadInput();
        Recentre(seconds);
        Trail(Follow, seconds);

        var orbit = Orbit.Through(Bottom, Middle, Top, VerticalAxis);
        var offset = new Vector3(0, orbit.Height, -orbit.Radius * DistanceScale * Stretch());
        var wanted = centre + Rotations.Euler(0, heading.Value + RestingAngle + HorizontalAxis, 0) * offset;
        var aim = centre + ((LookAt.IfAlive() ?? Follow).Position - Follow.Position) + Vector3.Up * AimHeight;
        var position = boom.Reach(App.Physics, aim, wanted, seconds);
        return new(position, Rotations.Look(position == aim ? aim - wanted : aim - position));
    }

    /// <summary>As the view widens the camera closes in by half as much, so that the road rushes but the rider stays large.</summary>
    float Stretch() => MathF.Sqrt(FieldOfView / FieldOfViewNow) + Math.Clamp(Pace.Surge * SurgeStretch, -0.12f, 0.12f);

    void ReadInput()
    {
        if (HorizontalInput != "")
            HorizontalAxis += CameraInput.Axis(HorizontalInput) * DegreesPerInput;
        if (VerticalInput != "")
            VerticalAxis -= CameraInput.Axis(VerticalInput) * VerticalPerInput;
    }

    /// <summary>Sets off gently, as well as arriving so.</summary>
    void Recentre(float seconds)
    {
        const float Delay = 0.3f, WindUp = 0.6f;
        recentringTime = RecentresHeading || RecentresVertically ? recentringTime + seconds : 0;
        float remaining = Lag.Remaining(Delay, seconds * Scalar.Smooth(recentringTime / WindUp));
        if (RecentresHeading)
            HorizontalAxis *= remaining;
        if (RecentresVertically)
            VerticalAxis = Scalar.Blend(0.5f, VerticalAxis, remaining);
    }

    void Trail(SceneObject target, float seconds)
    {
        var point = target.Position;
        if (followed is not null && target != followed && Vector3.Distance(centre, point) < LongestHandover)
            HandOver(point);
        else if (IsTowed && followed == target)
            Tow(point - (centre - handover));
        followed = target;

        bool isCarrier = target.Root == SceneObject.Root;
        if (!Pace.Note(point, seconds))
        {
            heading.JumpTo(isCarrier ? HeadingOf(target) : heading.Value);
            height.JumpTo(point.Y);
            handover = Vector3.Zero;
            boom.Rewind();
        }

        // A vehicle on its side has its axle upright, and no heading to speak of.
        bool hasHeading = isCarrier && MathF.Abs(target.Right.Y) < 0.9f;
        heading.FollowAngle(hasHeading ? HeadingOf(target) : heading.Value, HeadingDelay, seconds);
        centre = (point with { Y = height.Follow(point.Y, HeightDelay, seconds) }) + handover;
        handover *= Lag.Remaining(HandoverDelay, seconds);
    }

    void Tow(Vector3 stride)
    {
        float facing = heading.Value + HorizontalAxis;
        float across = Vector3.Dot(stride, Rotations.Euler(0, facing, 0) * Vector3.Right);
        heading.JumpTo(facing + MathF.Atan2(across, 2 * Middle.Radius) * Scalar.RadiansToDegrees);
        HorizontalAxis = 0;
    }

    /// <summary>Glides over to a new target from where the last one was.</summary>
    void HandOver(Vector3 point)
    {
        handover = centre - point;
        height.JumpTo(point.Y);
        Pace.Rebase(point);
    }
}
