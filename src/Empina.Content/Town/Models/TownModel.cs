/*
 * Turns the town's pieces into merged meshes, visible and solid, that later calls hang under a
 * scene root. The constructor groups pieces by square and models the squares in parallel into
 * drafts. It then bakes the light of all the lamps into the visible parts while another task
 * merges the rest into three colliders. Town builds this once, on first use; Show and MakeSolid
 * can then be called for each root.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Content.Town.Models;

/// <summary>Meshes to see and to collide with. They never change, so the town's are made once for both copies and every app.</summary>
sealed class TownModel
{
    static readonly Lazy<TownModel> town = new(() =>
    {
        // Touches the shared texture on another thread while the meshes are modelled; nothing here
        // waits for it.
        Task.Run(() => TownTexture.Shared);
        return new(TownPieces.Of(TownPlan.Shared), TownPlan.Shared.GroundAt);
    });

    readonly Cell[] cells;
    readonly MeshCollider ground, obstacles, trunks;

    public TownModel(IEnumerable<Piece> pieces, Func<Vector3, Vector3> groundAt)
    {
        var squares = pieces.GroupBy(piece => Cell.KeyOf(piece.Position, piece.IsWide)).ToArray();
        // A thread reuses its site from square to square, so Model must empty it each time.
        using var sites = new ThreadLocal<Site>(() => new(groundAt));
        var drafts = InParallel(squares, square => Model(sites.Value!, square));

        // The order of this list is the order in which the results are read back below: ground,
        // obstacles, trunks.
        var colliders = Task.Run(() => InParallel([Part.Ground, Part.Obstacles, Part.Trunks], Collider));
        // Needs every draft finished and must come before the cells, because a mesh can be lit by
        // lamps from other squares.
        Lamplight = new(drafts.SelectMany(draft => draft.Lamps));
        cells = InParallel(drafts, draft => new Cell(Array.ConvertAll(draft.Parts[..(int)Part.Ground], Lamplight.Bake), draft.Walled));
        (ground, obstacles, trunks) = (colliders.Result[0], colliders.Result[1], colliders.Result[2]);

        // Merges one part across all drafts, so each collider spans the whole town.
        MeshCollider Collider(Part part) => new(Draft.Merge([.. drafts.Select(draft => draft.Parts[(int)part])]).Finish());
    }

    public static TownModel Town => town.Value;

    public Lamplight Lamplight { get; }

    public void Show(SceneObject root, TownMaterials materials)
    {
        var (buildings, plants) = (root.AddChild("Construcoes"), root.AddChild("Vegetacao"));
        plants.Tag = Tags.Vegetation;
        foreach (var cell in cells)
            cell.Show(buildings, plants, materials);
    }

    public void MakeSolid(SceneObject root)
    {
        // Adds twins rather than the colliders held here, so another root can be given its own.
        root.AddChild("Chao").With(ground.Twin()).Tag = Tags.Ground;
        root.AddChild(new SceneObject("Obstaculos") { Layer = Layers.Obstacle }).Add(obstacles.Twin());
        root.AddChild(new SceneObject("Troncos") { Layer = Layers.Obstacle, Tag = Tags.Vegetation }).Add(trunks.Twin());
    }

    // Each piece draws from a generator of its own, so that it looks the same whatever is modelled before it.
    static (Draft[] Parts, Lamp[] Lamps, WalledBox[] Walled) Model(Site site, IEnumerable<Piece> pieces)
    {
        // A piece at x 1, z 1 gets the seed 7919 ^ 104729 = 100342. Moving a piece can therefore
        // change its looks.
        foreach (var piece in pieces)
            piece.Model(site, new Random((int)(piece.Position.X * 7919) ^ (int)(piece.Position.Z * 104729)));
        return site.Clear();
    }

    static TMade[] InParallel<T, TMade>(T[] items, Func<T, TMade> make)
    {
        var made = new TMade[items.Length];
        // Each result goes to its item's own index, so the order holds whichever thread ends first
        // and no lock is needed.
        Parallel.For(0, items.Length, i => made[i] = make(items[i]));
        return made;
    }
}
