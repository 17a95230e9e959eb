using System.Runtime.InteropServices;

namespace Empina.Engine.Graphics;

/// <summary>One end of a ribbon's stretch.</summary>
public readonly record struct RibbonEdge(Vector3 Left, Vector3 Right, Color Color);

/// <summary>Quads in world space for one picture. Each shows one whole layer of the material's texture, from both sides.</summary>
public sealed class QuadBatch
{
    readonly List<Vertex> vertices = [];
    Vector3 eye, right, up;

    /// <summary>Six for each quad: two triangles.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Empties the batch for a picture taken from this pose.</summary>
    public void Begin(Pose camera)
    {
        vertices.Clear();
        (eye, right, up) = (camera.Position, camera.Rotation * Vector3.Right, camera.Rotation * Vector3.Up);
    }

    /// <summary>A square that faces the camera, rolled by <paramref name="degrees"/>. It is lit as the ground is.</summary>
    public void AddBillboard(Vector3 centre, float size, Color color, float degrees = 0, int layer = 0)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        var across = (right * cos + up * sin) * (size / 2);
        var along = (up * cos - right * sin) * (size / 2);
        AddStrip(centre - along, centre + along, across, color, layer);
    }

    /// <summary>
    /// A line with a width, turned to the camera, the picture's top at <paramref name="head"/>: a spark, a tongue of flame.
    /// </summary>
    public void AddStreak(Vector3 tail, Vector3 head, float width, Color color, int layer = 0) =>
        AddStrip(tail, head, Vector3.Cross(head - tail, head - eye).Normalized() * (width / 2), color, layer);

    /// <summary>A stretch of a band that lies on something, its colour blending from end to end.</summary>
    public void AddRibbon(in RibbonEdge from, in RibbonEdge to, Vector3 normal, int layer = 0)
    {
        Surface start = new(from.Color, Gloss: 0, Glow: 1, Layer: layer), end = start with { Color = to.Color };
        Vertex bottomLeft = new(from.Left, normal, new(0, 1), start), bottomRight = new(from.Right, normal, new(1, 1), start);
        Vertex topLeft = new(to.Left, normal, new(0, 0), end), topRight = new(to.Right, normal, new(1, 0), end);
        vertices.AddRange(bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight);
    }

    void AddStrip(Vector3 bottom, Vector3 top, Vector3 across, Color color, int layer) =>
        AddRibbon(new(bottom - across, bottom + across, color), new(top - across, top + across, color), Vector3.Up, layer);
}
