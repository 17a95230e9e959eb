using Empina.Content.Textures;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Content.Town.Models;

/// <summary>Meshes to see and to collide with. They never change, so the town's are made once for both its copies and for every app.</summary>
sealed class TownModel
{
    const int ManySites = 50;

    static readonly Lazy<TownModel> town = new(() =>
    {
        Task.Run(() => TownTexture.Shared);
        return new(TownPieces.Of(TownPlan.Shared), TownPlan.Shared.GroundAt);
    });

    readonly Cell[] cells;
    readonly Mesh ground, obstacles, trunks;

    public TownModel(IEnumerable<Piece> pieces, Func<Vector3, Vector3> groundAt)
    {
        var squares = pieces.GroupBy(piece => Cell.KeyOf(piece.Position, piece.IsWide)).OrderBy(square => square.Key).ToArray();
        var sites = InParallel(squares, square => Model(square, groundAt));
        var light = new Lamplight(sites.SelectMany(site => site.Lamps));
        cells = InParallel(sites, site => Cell.Finish(site, light));

        Func<Site, MeshBuilder>[] kinds = [site => site.Ground, site => site.Obstacles, site => site.Trunks];
        var parts = Array.ConvertAll(kinds, kind => sites.Select(kind).ToArray());

        // The sites are twice the size of their meshes. Collected now, they make room for the colliders, and the heap need not grow.
        Array.Clear(sites);
        if (sites.Length > ManySites)
            GC.Collect();
        var colliders = InParallel(parts, Merge);
        (ground, obstacles, trunks) = (colliders[0], colliders[1], colliders[2]);
    }

    public static TownModel Town => town.Value;

    public void Show(SceneObject root, TownMaterials materials)
    {
        var (buildings, plants) = (root.AddChild("Construcoes"), root.AddChild("Vegetacao"));
        plants.Tag = Tags.Vegetation;
        foreach (var cell in cells)
            cell.Show(buildings, plants, materials);
    }

    public void MakeSolid(SceneObject root)
    {
        root.AddChild("Chao").With(new MeshCollider(ground)).Tag = Tags.Ground;
        root.AddChild("Obstaculos").Add(new MeshCollider(obstacles));
        root.AddChild("Troncos").With(new MeshCollider(trunks)).Tag = Tags.Vegetation;
    }

    // Each piece draws from a generator of its own, so that it looks the same whatever is modelled before it.
    static Site Model(IEnumerable<Piece> pieces, Func<Vector3, Vector3> groundAt)
    {
        var site = new Site(groundAt);
        foreach (var piece in pieces)
            piece.Model(site, new Random((int)(piece.Position.X * 7919) ^ (int)(piece.Position.Z * 104729)));
        return site;
    }

    static Mesh Merge(IEnumerable<MeshBuilder> parts)
    {
        var whole = new MeshBuilder();
        foreach (var part in parts)
            whole.Add(part.Build());

        // The first collider of a mesh grows the search tree that all later ones share.
        return new MeshCollider(whole.Build()).Mesh;
    }

    static TMade[] InParallel<T, TMade>(T[] items, Func<T, TMade> make)
    {
        var made = new TMade[items.Length];
        Parallel.For(0, items.Length, i => made[i] = make(items[i]));
        return made;
    }
}
