/*
 * Models a bus stop with a back wall, a raised floor, a flat roof on two front posts, a sign, a
 * bench, a light and a tree behind. Building.Raise calls Model inside the lot's frame, where x
 * runs along the front from its middle and z grows away from the street. Sizes are fixed and do
 * not follow the lot's width.
 */
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Buildings;

/// <summary>A roof and a bench on a paved lot, where people wait for a ride.</summary>
sealed class BusShelter(Site site, Lot lot, Random random) : Building(site, lot, random)
{
    const float HalfWidth = 2.3f, Depth = 2.2f, Height = 2.7f;

    protected override void Model()
    {
        var paint = Plaster(0x12868C);
        // Wall and floor start at Footing, so no gap opens beneath them where the land falls away.
        Site.Solid(new(-HalfWidth, Footing, Depth - 0.2f), new(HalfWidth, Height, Depth), paint);
        Site.Solid(new(-HalfWidth, Footing, 0), new(HalfWidth, 0.05f, Depth - 0.2f), Concrete);
        Site.Shell.Slab(new(-HalfWidth - 0.2f, Height, -0.5f), new(HalfWidth + 0.2f, Height + 0.14f, Depth + 0.1f), Plaster(White));
        Site.Shell.Block(new(-1.4f, Height + 0.14f, -0.3f), new(1.4f, Height + 0.84f, -0.2f), paint);
        // The board's face is at z = -0.3, so standing 0.34 proud sets the lettering 0.04 in front
        // of it.
        Site.Fronts.Sign(Notices.BusStop, 0, Height + 0.14f, width: 2.8f, proud: 0.34f);
        for (int side = -1; side <= 1; side += 2)
            Site.Post(new(side * (HalfWidth - 0.1f), 0, 0.15f), Height, radius: 0.06f, Steel);
        // Moves the origin to the floor at the inner face of the back wall, so the mural is placed
        // as if on a front. The frame ends with the block, and the light and tree are again
        // measured from the lot.
        using (Site.At(new Vector3(0, 0.05f, Depth - 0.2f)))
        {
            Site.Fronts.Mural(0, bottom: 1, width: 3, Random);
            Site.Bench(new(Vector3.Back * 0.4f));
        }

        Site.Light(new(0, Height - 0.2f, 0), reach: 8);
        Site.Plant(new(TreeKind.Flamboyant, Site.Land(0, 5.5f), Size: 0.85f), Random);
    }
}
