/*
 * Builds the post as one plain box at the pavement, filling 80% of the lot's depth, and dresses
 * its front around a central door. The band and ledge take the colour of the sign's board, so that
 * they match it.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Buildings;

/// <summary>A small white station with a blue band and a lamp over the door.</summary>
sealed class PolicePost(Site site, Lot lot, Random random) : Building(site, lot, random)
{
    const float Height = 5;

    protected override void Model()
    {
        Vector3 min = new(Left, Footing, 0), max = new(Right, Height, Lot.Depth * 0.8f);
        var blue = Plaster(Notices.Police.Board);
        Site.Solid(min, max, Plaster(White));
        Site.Fronts.Plate(0, Footing, Lot.Width, 1 - Footing, proud: 0.02f, blue);
        Site.Fronts.Ledge(0, 3.1f, Lot.Width, 0.25f, proud: 0.9f, blue);
        Site.Fronts.Sign(Notices.Police, 0, bottom: 3.55f, width: 4.6f, Proud);
        Doorway(0, width: 1.5f, top: 2.5f, Of(Motif.Door, 0x3860A0));
        for (int side = -1; side <= 1; side += 2)
        {
            // Halfway between the door's edge at 0.75 and the corner: with `Right` at 5, the
            // window goes to 2.875.
            Window(side * (Right + 0.75f) / 2, sill: 1.3f, width: 1.2f, height: 1.2f);
            Site.Fronts.Cylinder(new(side * 0.3f, Height, 0.4f), new(side * 0.3f, Height + 0.4f, 0.4f), 0.22f,
                Paint(side < 0 ? 0xE02820u : 0x2860F0) with { Glow = 1 }, sides: 6);
        }

        // At 1.5 out, the light clears the ledge, which reaches only 0.9.
        Site.Light(new(0, 3, -1.5f), reach: 10);
    }
}
