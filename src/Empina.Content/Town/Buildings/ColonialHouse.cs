/*
 * Models an old town house of one or two floors, with or without a shop. The field initialisers
 * settle paint, floors and ground-floor height, and Model then builds walls, roof, mouldings and
 * openings from them within the lot's frame set by Building.Raise. Nearly every choice draws on
 * the one Random passed in, so adding, removing or reordering a draw alters the rest of this house
 * and whatever uses that generator afterwards. Surfaces on the front are told apart by how far
 * they stand proud, with a frame behind its door or window.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Buildings;

/// <summary>A limewashed house of the old town, right on the pavement, with painted frames and a tiled roof.</summary>
sealed class ColonialHouse(Site site, Lot lot, Random random) : Building(site, lot, random)
{
    const float OpeningWidth = 1.1f, DoorHeight = 2.65f, FrameWidth = 0.17f;

    /// <summary>
    /// Where Frames is White, Mouldings uses Wood for the plinth instead, so those entries need a
    /// Wood that suits both doors and plinth.
    /// </summary>
    static readonly (uint Wall, uint Frames, uint Wood)[] schemes =
    [
        (White, 0x2460AC, 0x2460AC), (White, 0xE8A822, 0x1F6B50), (White, 0xA03428, 0xA03428), (White, 0x1F7C5C, 0xE0B030),
        (0xF4C84C, White, 0x1F5C9C), (0xEE9480, White, 0x1F6B50), (0x84C0DC, White, 0x24508C), (0x9CD4AC, White, 0x8C3C28),
        (0xF4A858, White, 0x6A3A24), (0xEEB0C0, White, 0x28808C), (0xF8E8AC, 0xC05830, 0x2C6844), (0x5C9CD0, White, 0xE8B028),
        (0xCC5C48, White, 0x30483C), (0xC0A8DC, White, 0x4C3878),
    ];

    static readonly uint[] roofTints = [0xFFFFFF, 0xE4D8CC, 0xFFE8D0, 0xC8B8AC];

    readonly (uint Wall, uint Frames, uint Wood) paint = random.Pick(schemes);
    /// <summary>
    /// A lot without a street stays at one floor and makes no draw here. Otherwise a second floor
    /// comes to 38 in 100 homes and 60 in 100 shops.
    /// </summary>
    readonly int floors = lot.Street is not null && random.Happens(lot.Shop is null ? 0.38f : 0.6f) ? 2 : 1;
    /// <summary>
    /// Shops are 0.8 taller below, which leaves room for the sign above the doors.
    /// </summary>
    readonly float groundFloor = (lot.Shop is null ? 3.6f : 4.4f) + random.Between(0, 0.5f);

    float Height => groundFloor + (floors - 1) * Storey;

    protected override void Model()
    {
        Vector3 min = new(Left, Footing, 0), max = new(Right, Height, Lot.Depth);
        Site.Walls(min, max, Random.Happens(0.06f) ? Of(Motif.Azulejos, tile: 1.2f) : Plaster(paint.Wall), Plaster(paint.Wall));
        Site.Obstruct(min, max);
        Roof(min, max);
        Mouldings();
        GroundFloor();
        Wares();
        if (floors > 1)
            UpperFloor();
        // Side runs once for each exposed wall, with the frame already turned to face it, so it
        // can place windows as on a front.
        OnOpenSides(min, max, Side);
    }

    void Roof(Vector3 min, Vector3 max)
    {
        var tiles = RoofTiles(Random.Pick(roofTints));
        // A hip roof goes on any house whose side can be seen or that has two floors. The rest,
        // single floors between neighbours, get a saddle roof in 7 cases of 10 and otherwise a
        // parapet.
        if (floors > 1 || Lot.IsOpenOnTheLeft || Lot.IsOpenOnTheRight)
            Site.HipRoof(min, max, overhang: 0.55f, tiles);
        else if (Random.Happens(0.7f))
            Site.SaddleRoof(min, max, overhang: 0.55f, tiles, Plaster(paint.Wall));
        else
            Parapet(min, max, tiles);
    }

    // A false front with a pediment, which hides the roof from the street.
    void Parapet(Vector3 min, Vector3 max, in Surface tiles)
    {
        float top = Height + 0.8f;
        // The roof starts at 0.3, just behind the false front, and has no overhang that would poke
        // through it.
        Site.SaddleRoof(min with { Z = 0.3f }, max, overhang: 0, tiles, Plaster(paint.Wall));
        Site.Shell.Block(new(Left, Height, 0), new(Right, top, 0.3f), Plaster(paint.Wall));
        Vector3[] pediment = [new(-1.7f, 0, 0), new(-0.9f, 0.55f, 0), new(0, 0.8f, 0), new(0.9f, 0.55f, 0), new(1.7f, 0, 0)];
        // With the origin at the top of the wall, the pediment's outline can start from height 0.
        using (Site.At(Vector3.Up * top))
            Site.Fronts.Prism(pediment, Vector3.Forward * 0.3f, Plaster(paint.Frames));
        Site.Trim.Ledge(0, top - 0.12f, Lot.Width, 0.14f, proud: 0.12f, Plaster(paint.Frames));
    }

    void Mouldings()
    {
        const float PilasterWidth = 0.42f;
        float width = Lot.Width;
        // White frames would give a nearly white plinth, so the wood colour replaces them. A
        // quarter of grey-brown dulls either one.
        Plinth(height: 0.75f, Plaster(Brushes.Mix(paint.Frames == White ? paint.Wood : paint.Frames, 0x807870, 0.25f)));
        Site.Trim.Ledge(0, Height - 0.42f, width, 0.3f, proud: 0.2f, Plaster(White));
        // Taking off the pilaster's width before halving sets its outer edge flush with the
        // corner: on a front 8 wide the middles are at 3.79 either side.
        for (int side = -1; side <= 1; side += 2)
            Site.Trim.Pier(side * (width - PilasterWidth) / 2, Footing, PilasterWidth, Height - 0.42f, proud: 0.09f, Plaster(paint.Frames));
    }

    void GroundFloor()
    {
        // Half a unit stays free at each end. A front 8 wide has 7 / 2.2, so 3 bays, with middles
        // at -2.33, 0 and 2.33. Bays returns at least one, so the draw for the door has a range.
        float[] bays = Bays(Lot.Width - 1, each: 2.2f);
        int door = Random.Next(bays.Length);
        foreach (var (bay, x) in bays.Index())
        {
            // In a shop every bay is a door, and the chosen one stays shut while the others open
            // on the goods. In a home the chosen bay is the door and the others are windows.
            if (Lot.Shop is not null || bay == door)
                Door(x, isOpen: Lot.Shop is not null && bay != door);
            else
                FramedWindow(x, sill: 1.1f);
        }

        if (Lot.Shop is { } shop)
        {
            Site.Fronts.Sign(shop, 0, DoorHeight + 0.42f, width: 3.6f, proud: 0.1f);
            if (Random.Happens(0.65f))
                Awning(Lot.Width - 1.2f, DoorHeight + 0.36f, paint.Wood);
        }
    }

    void UpperFloor()
    {
        // Both draws are made even if there are no balconies, so the count of draws here does not
        // depend on the first.
        bool hasBalconies = Random.Happens(0.65f), areJoined = Random.Happens(0.4f);
        Site.Trim.Ledge(0, groundFloor - 0.2f, Lot.Width, 0.18f, proud: 0.11f, Plaster(paint.Frames));
        // The same bays as on the ground floor, so each window stands above an opening.
        foreach (float x in Bays(Lot.Width - 1, each: 2.2f))
        {
            // Balcony windows start lower and are taller, like doors to step out of, yet their
            // heads end at 2.3 above the floor against 2.35 for plain ones.
            FramedWindow(x, groundFloor + (hasBalconies ? 0.2f : 0.8f), height: hasBalconies ? 2.1f : 1.55f);
            if (hasBalconies && !areJoined)
                Balcony(x, groundFloor + 0.12f, width: 1.7f, depth: 0.45f, 0x24282C);
        }

        if (hasBalconies && areJoined)
            Balcony(0, groundFloor + 0.12f, Lot.Width - 1.3f, depth: 0.7f, paint.Wood);
    }

    void Side(float width)
    {
        foreach (float x in Bays(width - 1, each: 3.6f))
        {
            // The sill is 1.1 on the ground floor and groundFloor + 0.8 on the upper, the height
            // of a front window without balcony.
            for (int floor = 0; floor < floors; floor++)
                FramedWindow(x, floor * groundFloor + 1.1f - floor * 0.3f);
        }
    }

    /// <summary>
    /// isOpen requires a shop on the lot, since ShopFront reads its interior. The frame is 0.04
    /// proud and the door 0.07, so the door covers all but a rim of FrameWidth at the sides and
    /// top.
    /// </summary>
    void Door(float x, bool isOpen)
    {
        Doorway(x, OpeningWidth + 0.2f + 2 * FrameWidth, DoorHeight + FrameWidth, Plaster(paint.Frames), proud: 0.04f);
        if (isOpen)
            ShopFront(x, OpeningWidth + 0.2f, DoorHeight, proud: 0.07f);
        else
            Doorway(x, OpeningWidth + 0.2f, DoorHeight, Of(Motif.Door, paint.Wood), proud: 0.07f);
    }

    void FramedWindow(float x, float sill, float height = 1.55f)
    {
        const float Framed = OpeningWidth + 2 * FrameWidth;
        // The painted frame is one plate behind the window, 0.035 proud against Proud at 0.05. It
        // shows by FrameWidth at the sides and above.
        Site.Trim.Plate(x, sill - 0.05f, Framed, height + FrameWidth + 0.05f, proud: 0.035f, Plaster(paint.Frames));
        Site.Trim.Ledge(x, sill - 0.14f, Framed + 0.12f, 0.12f, proud: 0.16f, Plaster(paint.Frames));
        // Shut windows go dark at night. The other 78 in 100 pass through Window, which lights 36
        // in 100 of them, so about 28 in 100 of all are lit.
        if (Random.Happens(0.22f))
            Site.Fronts.Plate(x, sill, OpeningWidth, height, Proud, Of(Motif.Shutters, paint.Wood));
        else
            Window(x, sill, OpeningWidth, height, isSash: true);
    }
}
