using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Empina.Engine.Graphics;
using Empina.Engine.Ui;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>The two colours of a piece, as it leaves the factory.</summary>
readonly record struct Colours(Color Paint, Color Accent)
{
    public Color Of(Coat coat) => coat switch { Coat.Paint => Paint, Coat.Accent => Accent, _ => Color.White };
}

/// <summary>
/// Puts one vehicle together. All places and drawings are given from the ground under the vehicle's middle, wherever the piece
/// hangs in the hierarchy. A drawing runs only for a design's first vehicle; later ones share its meshes.
/// </summary>
sealed partial class Workbench(object design, SceneObject root, float originHeight)
{
    const float NearUpTo = 16, FarUpTo = 500;

    static readonly ConditionalWeakTable<object, Shelf> Shelves = [];

    readonly Shelf shelf = Shelves.GetOrCreateValue(design);
    readonly Pose ground = new(Vector3.Down * originHeight);
    readonly List<MeshRenderer> near = [], far = [];

    public SceneObject Root => root;

    public VehicleLamps Lamps { get; } = new();

    public SceneObject Joint(SceneObject parent, string name, Vector3 place, Quaternion? rotation = null)
    {
        var joint = parent.AddChild(name);
        joint.Pose = ground * new Pose(place, rotation ?? Quaternion.Identity);
        return joint;
    }

    /// <summary>Gives an object a renderer for each coat of a drawing, and returns those that show it close up.</summary>
    public MeshRenderer[] Draw(SceneObject target, Action<Sketch> draw, Colours colours = default, bool castsShadow = true)
    {
        var placement = target.Pose.Inverse() * ground;
        var meshes = shelf.Meshes.GetOrAdd(PathOf(target), _ => new(() => PieceMeshes.Of(draw, placement))).Value;
        return Array.ConvertAll(meshes, coat => Show(target, coat, MaterialOf(coat, colours), castsShadow));
    }

    public SceneObject Piece(SceneObject parent, string name, Action<Sketch> draw, Colours colours = default)
    {
        var piece = parent.AddChild(name);
        Draw(piece, draw, colours);
        return piece;
    }

    public Lamp Lamp(SceneObject parent, string name, Vector3 place, Vector3 facing, Action<Sketch> draw)
    {
        var lamp = Joint(parent, name, place, Rotations.Look(facing));
        return new(lamp, Draw(lamp, draw, castsShadow: false)[0].Material);
    }

    /// <summary>A lamp drawn on the right, and its mirror image.</summary>
    public (Lamp Left, Lamp Right) LampPair(SceneObject parent, string name, Vector3 place, Vector3 facing, Action<Sketch> drawRight)
    {
        var left = Lamp(parent, $"Left{name}", place.Mirrored(), facing.Mirrored(), Sketch.OnTheLeft(drawRight));
        return (left, Lamp(parent, $"Right{name}", place, facing, drawRight));
    }

    public (Lamp Left, Lamp Right) Signals(SceneObject parent, string name, Vector3 place, Vector3 facing, Action<Sketch> drawRight)
    {
        var pair = LampPair(parent, name, place, facing, drawRight);
        Lamps.LeftSignals.Add(pair.Left);
        Lamps.RightSignals.Add(pair.Right);
        return pair;
    }

    /// <summary>The last step: from now on distance chooses between the fine and the coarse drawings.</summary>
    public void AddDetailLevels() => root.Add(new LodGroup(new(NearUpTo, [.. near]), new(FarUpTo, [.. far])));

    string PathOf(SceneObject piece) => piece == root ? "" : $"{PathOf(piece.Parent!)}/{piece.Name}";

    MeshRenderer Show(SceneObject target, PieceMeshes meshes, Material material, bool castsShadow)
    {
        bool showsFromAfar = meshes.Far.TriangleCount > 0;
        castsShadow &= showsFromAfar && meshes.Coat != Coat.Glass;
        var shadow = castsShadow ? meshes.Far : null;
        near.Add(target.Add(new MeshRenderer(meshes.Near, material) { CastsShadow = castsShadow, ShadowMesh = shadow }));
        if (showsFromAfar)
            far.Add(target.Add(new MeshRenderer(meshes.Far, material) { CastsShadow = castsShadow }));
        return near[^1];
    }

    static Material MaterialOf(PieceMeshes meshes, Colours colours) => new()
    {
        Color = colours.Of(meshes.Coat),
        Texture = meshes.HasDecals ? DecalArt.Texture : null,
        IsTwoSided = meshes.Coat == Coat.Glass,
        Blending = meshes.Coat == Coat.Glass ? Blending.Transparent : meshes.HasDecals ? Blending.Cutout : Blending.Opaque,
    };

    /// <summary>What has been made for one design, by the path of its piece or the name of its part.</summary>
    [SharedByGames]
    sealed class Shelf
    {
        public ConcurrentDictionary<string, Lazy<PieceMeshes[]>> Meshes { get; } = [];

        public ConcurrentDictionary<string, Portrait> Portraits { get; } = [];
    }
}
