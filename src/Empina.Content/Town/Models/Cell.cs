using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>The finished meshes of one square of the town, which is shown or left out, near or far, as a whole. See <see cref="Site"/>.</summary>
sealed record Cell(Mesh Terrain, Mesh Shell, Mesh Fronts, Mesh FarFronts, Mesh Trim, Mesh Plants, Mesh FarPlants)
{
    const float Side = 80, WideSide = 400;

    // Metres from the camera to the nearest point of the cell.
    const float TrimShows = 70, LeavesShow = 90, FrontsShow = 200, AnythingShows = 1500;

    public static (int Column, int Row, bool IsWide) KeyOf(Vector3 point, bool isWide)
    {
        // The half square keeps the avenue and the street up to the church inside a row and a column, instead of between two.
        float side = isWide ? WideSide : Side;
        return ((int)MathF.Floor(point.X / side + 0.5f), (int)MathF.Floor(point.Z / side + 0.5f), isWide);
    }

    public static Cell Finish(Site site, Lamplight light) => new(
        light.Bake(site.Terrain), light.Bake(site.Shell), light.Bake(site.Fronts), light.Bake(site.FarFronts), light.Bake(site.Trim),
        light.Bake(site.Plants), light.Bake(site.FarPlants));

    /// <param name="plants">Its children come and go with the vegetation switch.</param>
    public void Show(SceneObject buildings, SceneObject plants, TownMaterials materials)
    {
        Add(buildings, Terrain, materials.Solid, castsShadow: false);
        Add(buildings, Shell, materials.Solid, castsShadow: true);
        Choose(buildings, (TrimShows, Add(buildings, Trim, materials.Cutout, castsShadow: true)));
        Choose(buildings,
            (FrontsShow, Add(buildings, Fronts, materials.Solid, castsShadow: false)),
            (AnythingShows, Add(buildings, FarFronts, materials.Solid, castsShadow: false)));
        if (Plants.TriangleCount == 0)
        {
            Add(plants, FarPlants, materials.Solid, castsShadow: false);
            return;
        }

        Choose(plants,
            (LeavesShow, Add(plants, Plants, materials.Cutout, castsShadow: true)),
            (AnythingShows, Add(plants, FarPlants, materials.Cutout, castsShadow: true)));
    }

    static MeshRenderer[] Add(SceneObject owner, Mesh mesh, Material material, bool castsShadow) =>
        mesh.TriangleCount == 0 ? [] : [owner.Add(new MeshRenderer(mesh, material) { IsStatic = true, CastsShadow = castsShadow })];

    static void Choose(SceneObject owner, params (float UpTo, MeshRenderer[] Renderers)[] levels)
    {
        if (levels[0].Renderers.Length > 0)
            owner.Add(new LodGroup([.. levels.Select(level => new DetailLevel(level.UpTo, level.Renderers))]));
    }
}
