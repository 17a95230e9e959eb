/*
 * Stacks a house of one to three storeys, each described by a box from `min` to `max`. `Model`
 * builds the ground floor, then for each further storey lays a slab on the box below, derives the
 * next box from it and hands that to `UpperFloor`; `Top` closes the last one. The box and finish
 * carry over between turns of the loop, so the slab and terrace must be built before the box is
 * replaced. Heights stay measured from the lot's own level, even where a front is re-centred.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Buildings;

/// <summary>A house on the hill, grown a floor at a time: each of its own size and finish, under a slab that waits for the next.</summary>
sealed class HillHouse(Site site, Lot lot, Random random) : Building(site, lot, random)
{
    const float FloorHeight = 2.8f, SlabThickness = 0.18f;

    static readonly uint[] paints =
        [0xF2D060, 0x70C0D0, 0xEC9CA8, 0x90CC98, 0xF0A870, 0xF0ECE0, 0x80A8DC, 0xC4A8D8, 0xB4AEA2, 0xE48470];
    static readonly uint[] brickTints = [0xFFFFFF, 0xF0E0D8, 0xE0D4CC];

    protected override void Model()
    {
        // Repeats serve as weights: one floor in 1 case of 6, two floors in 3, three floors in 2.
        int floors = Random.Pick([1, 2, 2, 2, 3, 3]);
        Vector3 min = new(Left, Footing, 0), max = new(Right, Lot.Shop is null ? FloorHeight + 0.3f : FloorHeight + 1.2f, Lot.Depth);
        var finish = Finish(brickChance: 0.25f);
        Site.Walls(min, max, finish, Random.Happens(0.5f) ? finish : Brick());
        Site.Obstruct(min, max with { Y = floors * FloorHeight });
        GroundFloor();
        OnOpenSides(min, max, width => Side(width, floor: 0.2f));
        for (int floor = 1; floor < floors; floor++)
        {
            Slab(min, max);
            float setBack = Random.Pick([0, 0, -0.45f, -0.45f, 2.2f]), narrowing = Random.Happens(0.3f) ? 1.4f : 0;
            if (setBack > 1 && min.Z < 1)
                Terrace(min, max);
            // A front once set back stays back: from Z 2.2 a pick of -0.45 still gives 2.2.
            // Otherwise -1 lies below all the picks, so the pick itself wins. `min` is replaced
            // first because it needs the old `max.Y`.
            min = new(min.X, max.Y, MathF.Max(setBack, min.Z > 1 ? min.Z : -1));
            max = new(max.X - narrowing, max.Y + FloorHeight, max.Z);
            finish = Finish(brickChance: 0.6f);
            UpperFloor(min, max, finish);
        }

        Top(min, max, finish);
    }

    Surface Finish(float brickChance) => Random.Happens(brickChance) ? Brick(Random.Pick(brickTints)) : Plaster(Random.Pick(paints));

    void GroundFloor()
    {
        if (Lot.Shop is { } shop)
        {
            ShopFront(0, Lot.Width - 2, top: 2.5f);
            Site.Fronts.Sign(shop, 0, bottom: 2.9f, width: 3.6f, proud: 0.08f);
            Wares();
            Awning(Lot.Width - 1, top: 2.85f, shop.Board);
            return;
        }

        float side = Random.Happens(0.5f) ? 1 : -1, doorX = side * (Right - 1.1f), restX = -side * 0.9f;
        Doorway(doorX, width: 0.95f, PavementAt(doorX) + 2.15f, Of(Motif.Door, Brushes.Mix(Random.Pick(paints), 0x303030, 0.4f)));
        // The second chance counts only when the first fails, so a mural comes up in about 11% of
        // cases (0.75 × 0.15) and a barred window in about 64%.
        if (Random.Happens(0.25f))
            Doorway(restX, width: 2.6f, top: 2.4f, Of(Motif.RollerDoor, Random.Pick(paints)));
        else if (Random.Happens(0.15f))
            Site.Fronts.Mural(restX, bottom: 0.7f, MathF.Min(Lot.Width - 2.4f, 4), Random);
        else
            BarredWindow(restX);
        Plinth(height: 0.5f, Cement);
        if (Random.Happens(0.4f))
            Site.Trim.Cloth(new(Left, 2.55f, -0.9f), new(Left, 2.85f, 0), new(Right, 2.85f, 0), new(Right, 2.55f, -0.9f),
                Corrugated(0xA8A49C));
    }

    void BarredWindow(float x)
    {
        Window(x, sill: 1.2f, width: 1.5f, height: 1.1f);
        Site.Trim.Ledge(x, 1.08f, 1.8f, 0.1f, proud: 0.18f, Cement);
        // The bars stand on the ledge, whose top is 1.08 + 0.1 = 1.18 and which reaches 0.18 out,
        // past their 0.14.
        Site.Trim.Fence(new(x - 0.8f, 1.18f, -0.14f), new(x + 0.8f, 1.18f, -0.14f), height: 1.15f, Random.Happens(0.5f) ? White : 0x30343A);
    }

    void UpperFloor(Vector3 min, Vector3 max, in Surface finish)
    {
        Site.Walls(min, max, finish);
        Site.Fronts.Soffit(min, max, Cement);
        OnOpenSides(min, max, width => Side(width, min.Y));
        // A narrowed floor is no longer centred on the lot, so its front gets a middle of its own.
        // The sides come before this, while the lot's frame still holds.
        using var front = Site.At(new Vector3((min.X + max.X) / 2, 0, min.Z));
        float width = max.X - min.X;
        foreach (float x in Bays(width, each: 2.7f))
        {
            Window(x, min.Y + 1, width: 1.2f, height: 1.05f);
            Site.Trim.Ledge(x, min.Y + 0.9f, 1.45f, 0.1f, proud: 0.12f, Cement);
        }

        for (int side = -1; side <= 1; side += 2)
            Site.Trim.Pier(side * (width / 2 - 0.11f), min.Y, 0.25f, max.Y, proud: 0.04f, Cement);
    }

    void Side(float width, float floor) => Window(Random.Between(-0.25f, 0.25f) * width, floor + 1.1f, width: 1.1f, height: 0.95f);

    void Slab(Vector3 min, Vector3 max)
    {
        var lip = new Vector3(0.1f, 0, 0.22f);
        Site.Shell.Lid(min, max, Cement);
        Site.Trim.Slab((min - lip) with { Y = max.Y - SlabThickness }, max + lip + Vector3.Up * 0.02f, Cement);
    }

    void Top(Vector3 min, Vector3 max, in Surface finish)
    {
        if (Random.Happens(0.4f))
        {
            Site.LeanTo(min, max,
                Random.Happens(0.35f) ? RoofTiles() : Corrugated(Random.Pick<uint>([0xB8B4AC, 0x98948C, 0xB88868])), finish);
            return;
        }

        Slab(min, max);
        Site.WaterTank(new(Random.Between(min.X + 1, max.X - 1), max.Y, Random.Between(min.Z + 1.2f, min.Z + 3)));
        foreach (float x in (ReadOnlySpan<float>)[min.X, max.X - 0.25f])
            Site.Trim.Block(new(x, max.Y, min.Z), new(x + 0.25f, max.Y + Random.Between(0.5f, 1.2f), min.Z + 0.25f), Cement);
        if (Random.Happens(0.4f))
            Washing(new(min.X + 0.1f, max.Y, min.Z + 0.4f), new(max.X - 0.1f, max.Y, min.Z + 0.4f));
    }

    /// <summary>
    /// Takes the box of the storey below, whose top is the terrace floor. The line hangs 0.8 behind
    /// the fence, short of the new front at 2.2.
    /// </summary>
    void Terrace(Vector3 min, Vector3 max)
    {
        Vector3 left = min with { Y = max.Y }, right = max with { Z = min.Z };
        Site.Trim.Fence(left, right, height: 0.9f, White);
        Washing(left + new Vector3(0.1f, 0, 0.8f), right + new Vector3(-0.1f, 0, 0.8f));
    }

    void Washing(Vector3 from, Vector3 to)
    {
        var line = Vector3.Up * 1.9f;
        Site.Trim.Rod(from, from + line, 0.025f, Iron, sides: 3);
        Site.Trim.Rod(to, to + line, 0.025f, Iron, sides: 3);
        Site.Trim.Rod(from + line, to + line, 0.01f, Iron, sides: 3);
        // Each piece is 0.6 wide and starts more than 0.9 before the far post, which leaves over
        // 0.3 free; steps of at least 0.75 keep the pieces from overlapping. Both ends must share
        // height and depth, since only X changes along the line, and `to` must lie to the right.
        for (float x = from.X + 0.4f; x < to.X - 0.9f; x += Random.Between(0.75f, 1.1f))
        {
            Vector3 peg = (from + line) with { X = x }, across = Vector3.Right * 0.6f, drop = new(0, -Random.Between(0.5f, 0.95f), 0.08f);
            Site.Trim.Cloth(peg + drop, peg, peg + across, peg + across + drop, Paint(Random.Pick(paints)));
        }
    }
}
