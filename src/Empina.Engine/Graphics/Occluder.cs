namespace Empina.Engine.Graphics;

/// <summary>A box, placed and turned by <paramref name="Pose"/>, whose four upright sides are closed walls. Its top and bottom need not be.</summary>
public readonly record struct WalledBox(Pose Pose, Vector3 HalfSize);

/// <summary>
/// Hides what lies behind boxes that stand inside the closed walls of a mesh, for as long as that mesh is drawn: so nothing behind them
/// need be drawn. The boxes are in the space of the renderer's object.
/// </summary>
public sealed class Occluder(MeshRenderer walls, WalledBox[] boxes) : Component
{
    public MeshRenderer Walls => walls;

    public ReadOnlySpan<WalledBox> Boxes => boxes;
}
