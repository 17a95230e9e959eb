using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>One square of the town, which is shown or left out, near or far, as a whole.</summary>
/// <param name="meshes">One for each <see cref="Part"/> that is seen.</param>
/// <param name="walled">Boxes within the walls of its <see cref="Part.Shell"/>.</param>
sealed class Cell(Mesh[] meshes, WalledBox[] walled)
{
    const float Side = 80, WideSide = 400;

    // Metres from the camera to the nearest point of the cell.
    const float TrimShows = 60, LeavesShow = 80, CrownsShow = 230, FrontsShow = 200, AnythingShows = 1500;

    // Even when the settings ask for all detail everywhere: the whole town at its finest is more than a processor can draw.
    const float UltraReach = 2;

    public static (int Column, int Row, bool IsWide) KeyOf(Vector3 point, bool isWide)
    {
        // The half square keeps the avenue and the street up to the church inside a row and a column, instead of between two.
        float side = isWide ? WideSide : Side;
        return ((int)MathF.Floor(point.X / side + 0.5f), (int)MathF.Floor(point.Z / side + 0.5f), isWide);
    }

    /// <param name="plants">It comes and goes with the vegetation switch.</param>
    public void Show(SceneObject buildings, SceneObject plants, TownMaterials materials)
    {
        Add(buildings, Part.Terrain, materials.Solid, castsShadow: false);
        if (Add(buildings, Part.Shell, materials.Solid, castsShadow: true) is [var shell] && walled.Length > 0)
            buildings.Add(new Occluder(shell, walled));
        Choose(buildings, (TrimShows, Add(buildings, Part.Trim, materials.Cutout, castsShadow: true)));
        Choose(buildings,
            (FrontsShow, Add(buildings, Part.Fronts, materials.Solid, castsShadow: false)),
            (AnythingShows, Add(buildings, Part.FarFronts, materials.Solid, castsShadow: false)));
        Choose(plants,
            (LeavesShow, Add(plants, Part.Plants, materials.Cutout, castsShadow: true)),
            (CrownsShow, Add(plants, Part.FarPlants, materials.Cutout, castsShadow: true)),
            (AnythingShows, Add(plants, Part.DistantPlants, materials.Solid, castsShadow: false)));
    }

    MeshRenderer[] Add(SceneObject owner, Part part, Material material, bool castsShadow) =>
        meshes[(int)part] is { TriangleCount: > 0 } mesh
            ? [owner.Add(new MeshRenderer(mesh, material) { IsStatic = true, CastsShadow = castsShadow })]
            : [];

    // A mesh without a nearer one to give way to, such as the forest's, is left to show at any distance.
    static void Choose(SceneObject owner, params (float UpTo, MeshRenderer[] Renderers)[] levels)
    {
        if (levels[0].Renderers.Length > 0)
            owner.Add(new LodGroup([.. levels.Select(level => new DetailLevel(level.UpTo, level.Renderers))])
            {
                LongestReach = UltraReach,
            });
    }
}
