/*
 * Builds a shop as deep as its lot, with up to nine floors above it. The wall colour and floor
 * count are drawn while the object is constructed, and `Height` and the methods below rest on
 * them. `Model` raises the shell, then `Storefront` and `Flats` fill the front and `Side` the open
 * sides. From three floors up, `Advertise` dresses the sides that are not open, so it and `Side`
 * share the sides between them.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Buildings;

/// <summary>A flat-roofed shop under a big sign, with flats above it on the avenue.</summary>
sealed class ShopBlock(Site site, Lot lot, Random random) : Building(site, lot, random)
{
    const float ShopHeight = 4.7f, OpeningHeight = 2.8f, Parapet = 0.7f;

    static readonly uint[] walls =
        [0xF2E8D0, 0xF0CC78, 0xE8A080, 0xA8D0D8, 0xB8D8A8, 0xF4F0E8, 0xE8B8B8, 0xD8D0C4, 0xF0B060, 0x88B0D8, 0xD87860, 0x68B8B0];

    static readonly int[] upperFloors = [0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 3, 4];

    /// <summary>
    /// Initialisers run from the top down, so the wall is drawn before the floors. They use the
    /// constructor's parameters because a field initialiser can't read instance members.
    /// </summary>
    readonly uint wall = random.Pick(walls);
    /// <summary>
    /// `Next` leaves out its upper bound: 0 or 1 floors outside Comercio, 6 to 9 for a tower. The
    /// 30% chance is drawn only when width and position allow a tower, and a miss falls through to
    /// the weighted table.
    /// </summary>
    readonly int floors = lot.Quarter != Quarter.Comercio ? random.Next(2)
        : lot.Width > 12 && MathF.Abs(lot.Front.Position.X) < 220 && random.Happens(0.3f) ? random.Next(6, 10)
        : random.Pick(upperFloors);

    /// <summary>
    /// The lot must have a shop; with none, the first read of `Shop.Board` in `Storefront` throws.
    /// </summary>
    Shop Shop => Lot.Shop!;

    float Height => ShopHeight + floors * Storey + Parapet;

    protected override void Model()
    {
        Vector3 min = new(Left, Footing, 0), max = new(Right, Height, Lot.Depth);
        Site.Walls(min, max, Plaster(wall), Plaster(Brushes.Mix(wall, 0xD0C8BC, 0.45f)));
        Site.Shell.Lid(min, max, Random.Happens(0.5f) ? Corrugated(0xB0ACA4) : Cement);
        Site.Obstruct(min, max);
        Site.Fronts.Ledge(0, Height - 0.25f, Lot.Width, 0.3f, proud: 0.2f, Plaster(White));
        Site.WaterTank(new(Random.Between(Left + 1.5f, Right - 1.5f), Height, Random.Between(2.5f, 7)));
        Storefront();
        Wares();
        Flats();
        OnOpenSides(min, max, Side);
        if (floors >= 3)
            Advertise();
    }

    void Storefront()
    {
        float[] bays = Bays(Lot.Width - 0.6f, each: 3.3f);
        float bayWidth = (Lot.Width - 0.6f) / bays.Length - 0.5f;
        Site.Fronts.Plate(0, Footing, Lot.Width, ShopHeight - Footing, proud: 0.02f, Plaster(Brushes.Mix(Shop.Board, wall, 0.25f)));
        foreach (var (bay, x) in bays.Index())
        {
            // Bay 0 skips the draw, so at least one bay is an open shopfront.
            if (bay > 0 && Random.Happens(0.3f))
                Doorway(x, bayWidth, OpeningHeight, Of(Motif.RollerDoor, 0xC8CCD0));
            else
                ShopFront(x, bayWidth, OpeningHeight);
            Site.Trim.Pier(x - bayWidth / 2 - 0.25f, Footing, 0.45f, OpeningHeight + 0.2f, proud: 0.14f, Plaster(wall));
        }

        // The loop sets a pier at the left edge of each bay, so the right end of the row needs
        // this one.
        Site.Trim.Pier(Right - 0.3f, Footing, 0.45f, OpeningHeight + 0.2f, proud: 0.14f, Plaster(wall));
        Site.Fronts.Slab(new(-2.85f, 3.2f, -0.2f), new(2.85f, 4.7f, 0), Paint(White));
        // The box behind is 0.2 deep, so 0.24 puts the sign 0.04 in front of its face.
        Site.Fronts.Sign(Shop, 0, bottom: 3.25f, width: 5.6f, proud: 0.24f);
        if (Random.Happens(0.55f))
            Awning(Lot.Width - 0.6f, top: 3.15f, Shop.Board);
        else
            Site.Trim.Slab(new(Left + 0.1f, 2.98f, -1.3f), new(Right - 0.1f, 3.14f, 0), Plaster(White));
        if (floors > 0 && Random.Happens(0.5f))
            HangingSign();
    }

    // It stands out across the pavement, so that it can be read by someone riding along.
    void HangingSign()
    {
        for (int side = -1; side <= 1; side += 2)
        {
            using (Site.Trim.At(new Pose(new(Left + 0.5f, 0, -1.5f), heading: 90 * side)))
                Site.Trim.Sign(Shop, 0, ShopHeight + 0.1f, width: 3, proud: 0.04f);
        }
    }

    void Flats()
    {
        bool hasBalconies = floors < 5 && Random.Happens(0.4f);
        var band = Plaster(Random.Happens(0.5f) ? White : Brushes.Mix(wall, 0x604030, 0.35f));
        for (int floor = 0; floor < floors; floor++)
        {
            float level = ShopHeight + floor * Storey + 0.2f;
            Site.Fronts.Ledge(0, level - 0.15f, Lot.Width, hasBalconies ? 0.2f : 0.75f, proud: 0.08f, band);
            foreach (float x in Bays(Lot.Width - 0.8f, each: 2.9f))
            {
                Window(x, level + 0.95f, width: 1.8f, height: 1.35f);
                Site.Trim.Ledge(x, level + 2.3f, 2.1f, 0.08f, proud: 0.3f, Plaster(White));
                // The box ends at 0.85, just under the window at 0.95. A balcony would take up the
                // same space, so floors with one go without.
                if (!hasBalconies && Random.Happens(0.15f))
                    Site.Trim.Slab(new(x - 0.4f, level + 0.3f, -0.45f), new(x + 0.4f, level + 0.85f, 0), Of(Motif.Shutters, 0xE8E8E0));
            }

            if (hasBalconies)
                Balcony(0, level + 0.1f, Lot.Width - 1.6f, depth: 1, Random.Happens(0.5f) ? White : 0x30343A);
        }
    }

    void Side(float width)
    {
        foreach (float x in Bays(width - 1, each: 4))
        {
            for (int floor = 0; floor < floors; floor++)
                Window(x, ShopHeight + floor * Storey + 1.15f, width: 1.4f, height: 1.2f);
        }

        if (Random.Happens(0.45f))
            Site.Fronts.Mural(0, bottom: 0.7f, width: 6.5f, Random);
        else
            Site.Fronts.Sign(Shop, 0, bottom: 1.9f, width: 6, Proud);
    }

    // The blind walls that rise above the neighbours.
    void Advertise()
    {
        foreach (var (side, isOpen) in (ReadOnlySpan<(int, bool)>)[(-1, Lot.IsOpenOnTheLeft), (1, Lot.IsOpenOnTheRight)])
        {
            if (isOpen)
                continue;

            // Moves to the middle of the side wall and turns outward, so that the wall can be
            // dressed like a front.
            using var gable = Site.At(new Vector3(side * Right, 0, Lot.Depth / 2), heading: -90 * side);
            Site.Shell.Sign(Random.Pick(Shop.All), 0, Height - 3.6f, width: 11, proud: 0.1f);
            // The two lowest floors and the top one, where the sign hangs, are left out: 3 floors
            // give no windows, 4 give one row and 9 give six.
            for (int floor = 2; floor < floors - 1; floor++)
                Array.ForEach(Bays(Lot.Depth - 1, each: 4), x => Window(x, ShopHeight + floor * Storey + 1.15f, width: 1.3f, height: 1.1f));
        }
    }
}
