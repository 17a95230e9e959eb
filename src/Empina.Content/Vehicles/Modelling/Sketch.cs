using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>
/// One piece of a vehicle being drawn. Every drawing is made twice: fine, and coarse for the distance and for shadows. The shapes
/// themselves drop sides, bevels and small things from the coarse one, so a drawing rarely needs to ask which it is.
/// </summary>
sealed class Sketch(bool isFine)
{
    public MeshBuilder Mesh { get; } = new();

    public bool IsFine => isFine;

    public MeshBuilder.Frame At(Vector3 position, Quaternion? rotation = null) => Mesh.At(position, rotation);

    /// <summary>A frame whose nose is lowered by <paramref name="pitch"/> degrees.</summary>
    public MeshBuilder.Frame At(Vector3 position, float pitch) => Mesh.At(position, Rotations.Euler(pitch, 0, 0));

    /// <summary>A frame whose z runs from one point toward another.</summary>
    public MeshBuilder.Frame Along(Vector3 from, Vector3 to) => Mesh.At(from, Rotations.Look(to - from));

    /// <summary>A frame in which what is drawn for the right lands on <paramref name="side"/>: 1 is right, −1 left.</summary>
    public MeshBuilder.Frame OnSide(int side) => Mesh.Scaled(new(side, 1, 1));

    public static Action<Sketch> OnTheLeft(Action<Sketch> drawRight) => sketch =>
    {
        using (sketch.OnSide(-1))
            drawRight(sketch);
    };

    public void BothSides(Action drawRight) => Mesh.BothSides(drawRight);

    /// <summary>Repeats a drawing evenly about the x axis.</summary>
    public void AroundAxle(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, 360f * i / count))
                draw(i);
        }
    }

    /// <summary>Draws what only shows close up.</summary>
    public void Detail(Action draw)
    {
        if (isFine)
            draw();
    }

    /// <summary>Enough sides for a round thing of this radius to look round.</summary>
    public int SidesFor(float radius) => isFine
        ? radius switch { < 0.005f => 3, < 0.011f => 5, < 0.022f => 8, < 0.05f => 10, < 0.1f => 16, < 0.17f => 22, _ => 36 }
        : radius switch { < 0.03f => 3, < 0.1f => 5, < 0.17f => 6, _ => 12 };

    /// <summary>Joins rings of equal length, given either way round, into a skin that faces outward.</summary>
    public void Skin(IReadOnlyList<Vector3[]> rings, in Surface surface)
    {
        float winding = 0;
        for (int i = 1; i < rings.Count; i++)
            winding += Vector3.Dot(Outlines.Normal(rings[i]), Paths.Middle(rings[i]) - Paths.Middle(rings[i - 1]));
        Mesh.Sheet(winding > 0 ? [.. rings.Reverse()] : rings, surface, closed: true);
    }

    /// <summary>A <see cref="Skin"/> with flat ends.</summary>
    public void Solid(IReadOnlyList<Vector3[]> rings, in Surface surface) =>
        Skin([Paths.Shrunk(rings[0], 0), rings[0], .. rings, rings[^1], Paths.Shrunk(rings[^1], 0)], surface);
}
