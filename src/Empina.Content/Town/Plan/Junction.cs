namespace Empina.Content.Town.Plan;

/// <summary>Where streets meet. It is one flat plane, which they all run into without a step.</summary>
public sealed class Junction
{
    /// <summary>The share of the land's slope that a junction keeps: less makes steps of a climb, more tilts the cross street.</summary>
    const float Tilt = 0.7f;

    readonly Vector3 slope;

    internal Junction(Vector3 spot) => (Centre, slope) = (Relief.On(spot), Relief.SlopeAt(spot) * Tilt);

    public Vector3 Centre { get; }

    public bool IsCobbled => Arms.All(arm => arm.Stretch.IsCobbled);

    /// <summary>The ways out, clockwise as seen from above.</summary>
    internal List<Arm> Arms { get; } = [];

    internal float HeightAt(Vector3 point) => Centre.Y + Vector3.Dot(point - Centre, slope);

    /// <summary>The way out for someone who comes in by an arm and keeps to the kerb on the right.</summary>
    internal Arm RightOf(Arm arm) => Arms[(Arms.IndexOf(arm) + Arms.Count - 1) % Arms.Count];

    /// <summary>The kerb from the mouth of an arm round to that of the one to its right, both included.</summary>
    internal Kerb[] CornerAfter(Arm arm)
    {
        const int Steps = 5;
        var (comingIn, goingOut) = (arm.Mouth.Reversed, RightOf(arm).Mouth);
        var (from, to) = (Kerb.RightOf(comingIn, arm.Stretch), Kerb.RightOf(goingOut, RightOf(arm).Stretch));
        return [from, .. Enumerable.Range(1, Steps - 1).Select(step => Between(step / (float)Steps)), to];

        Kerb Between(float share) =>
            new(Curve(from.Gutter, to.Gutter, share, 0), Curve(from.Back, to.Back, share, Kerb.Height), from.Stretch, IsCorner: true);

        // A cubic Bézier curve; handles of 0.39 of the chord make a quarter circle of a right angle.
        Vector3 Curve(Vector3 start, Vector3 end, float t, float raised)
        {
            float handle = 0.39f * Vector3.Distance(start, end), rest = 1 - t;
            var (leaving, arriving) = (start + comingIn.Ahead * handle, end - goingOut.Ahead * handle);
            var point = rest * rest * (rest * start + 3 * t * leaving) + t * t * (3 * rest * arriving + t * end);
            return point with { Y = HeightAt(point) + raised };
        }
    }

    /// <summary>How far out an arm must begin for its pavements to clear those of the others.</summary>
    internal float ClearanceOf(Arm arm)
    {
        const float CornerRadius = 1.6f, NearlyStraightOn = 140;
        return CornerRadius + Arms.Where(other => other != arm).Max(other =>
        {
            float angle = Vectors.Angle(arm.Outward, other.Outward);
            float crossing = (other.Stretch.Street.Reach + arm.Stretch.Street.Reach * Scalar.Cos(angle)) / Scalar.Sin(angle);
            return angle > NearlyStraightOn ? 0 : crossing;
        });
    }
}
