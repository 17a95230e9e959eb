using Empina.Engine.Graphics;

namespace Empina.Engine.Particles;

/// <summary>All the tyre marks of a scene. The oldest fade away as new ones are laid.</summary>
public sealed class SkidMarks(Material material) : QuadRenderer(material)
{
    /// <summary>In place of a previous mark: a new strip begins.</summary>
    public const int NewStrip = -1;

    const int Capacity = 2048, Fading = Capacity / 4;
    const float AboveGround = 0.015f, ShortestStretch = 0.2f;

    // Any longer and the wheel was carried there.
    const float LongestStretch = 3;

    static readonly PerApp<SkidMarks> Current = new();

    readonly Mark[] marks = new Mark[Capacity];

    public static SkidMarks? Instance => Current.Value;

    /// <summary>How many marks have ever been laid.</summary>
    public int Laid { get; private set; }

    /// <summary>Draws a strip on to a point on the ground, and gives the mark to go on from.</summary>
    /// <param name="groundType">The layer of the material's texture.</param>
    public int Add(Vector3 point, Vector3 normal, float intensity, float width, int previous, int groundType = 0)
    {
        point += normal * AboveGround;
        var way = IsKept(previous) ? point - marks[previous % Capacity].Point : Vector3.PositiveInfinity;
        if (way.Length() < ShortestStretch)
            return previous;

        bool goesOn = way.Length() < LongestStretch;
        var across = goesOn ? Vector3.Cross(normal, way).Normalized() * (width / 2) : Vector3.Zero;
        marks[Laid % Capacity] = new(point, normal, across, Scalar.Clamp01(intensity), goesOn ? previous : NewStrip, groundType);
        return Laid++;
    }

    public override void AddQuads(QuadBatch batch)
    {
        for (int number = Math.Max(0, Laid - Capacity); number < Laid; number++)
        {
            var mark = marks[number % Capacity];
            if (IsKept(mark.Previous))
                batch.AddRibbon(Edge(mark.Previous), Edge(number), mark.Normal, mark.GroundType);
        }
    }

    protected override void OnCreate() => Current.Value = this;

    bool IsKept(int number) => number >= 0 && number >= Laid - Capacity;

    RibbonEdge Edge(int number)
    {
        var mark = marks[number % Capacity];
        float freshness = Scalar.Clamp01((number - (Laid - Capacity)) / (float)Fading);
        return new(mark.Point - mark.Across, mark.Point + mark.Across, Color.White with { A = mark.Intensity * freshness });
    }

    readonly record struct Mark(Vector3 Point, Vector3 Normal, Vector3 Across, float Intensity, int Previous, int GroundType);
}
