using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Buildings;

/// <summary>What stands on a lot, modelled in the lot's frame, and the pieces that the styles have in common.</summary>
abstract class Building(Site site, Lot lot, Random random)
{
    protected const float Storey = 3.1f;

    /// <summary>Walls go this far down, to meet the land wherever it falls away.</summary>
    protected const float Footing = -4;

    /// <summary>Far enough off a wall not to flicker against it from where such plates are last drawn.</summary>
    protected const float Proud = 0.05f;

    const float LitWindows = 0.36f;

    protected Site Site => site;

    protected Lot Lot => lot;

    protected Random Random => random;

    protected float Left => -lot.Width / 2;

    protected float Right => lot.Width / 2;

    public static void Raise(Site site, Lot lot, Random random)
    {
        Building building = lot switch
        {
            _ when lot.Shop == Notices.BusStop => new BusShelter(site, lot, random),
            _ when lot.Shop == Notices.Police => new PolicePost(site, lot, random),
            { Quarter: Quarter.Centro } => new ColonialHouse(site, lot, random),
            { Quarter: Quarter.Morro } => new HillHouse(site, lot, random),
            { Quarter: Quarter.Jardim } => new Villa(site, lot, random),
            { Shop: null } => new Cottage(site, lot, random),
            _ => new ShopBlock(site, lot, random),
        };
        using (site.At(lot.Front))
            building.Model();
    }

    protected abstract void Model();

    protected float PavementAt(float x) => x * lot.Slope;

    /// <summary>The middles of as many equal bays as fit in a width.</summary>
    protected static float[] Bays(float width, float each)
    {
        int count = Math.Max(1, (int)(width / each));
        return [.. Enumerable.Range(0, count).Select(bay => ((bay + 0.5f) / count - 0.5f) * width)];
    }

    /// <summary>Models each side and the back of a box that no neighbour hides, as if it were a front of the given width.</summary>
    protected void OnOpenSides(Vector3 min, Vector3 max, Action<float> model)
    {
        var (middle, size) = ((min + max).Flat() / 2, max - min);
        OnWall(lot.IsOpenOnTheLeft, middle with { X = min.X }, heading: 90, size.Z);
        OnWall(lot.IsOpenOnTheRight, middle with { X = max.X }, heading: -90, size.Z);
        OnWall(isOpen: true, middle with { Z = max.Z }, heading: 180, size.X);

        void OnWall(bool isOpen, Vector3 foot, float heading, float width)
        {
            if (!isOpen)
                return;

            using (site.At(foot, heading))
                model(width);
        }
    }

    /// <summary>A window, which by night may be lit. Those are kept in the shell, so that the whole town twinkles from afar.</summary>
    protected void Window(float x, float sill, float width, float height, bool isSash = false)
    {
        if (random.Happens(LitWindows))
            site.Shell.Plate(x, sill, width, height, Proud,
                Finishes.Of(isSash ? Motif.CurtainedSash : Motif.CurtainedCasement) with { Glow = 1 });
        else
            site.Fronts.Plate(x, sill, width, height, Proud, Finishes.Of(isSash ? Motif.Sash : Motif.Casement) with { Gloss = 0.6f });
    }

    /// <summary>A band along the foot of the front, which climbs with the pavement.</summary>
    protected void Plinth(float height, in Surface surface)
    {
        Vector3 left = new(Left, Footing, -0.025f), right = left with { X = Right };
        site.Fronts.Quad(left, left with { Y = PavementAt(Left) + height }, right with { Y = PavementAt(Right) + height }, right, surface);
    }

    /// <summary>An opening that reaches down to the pavement, however that slopes.</summary>
    protected void Doorway(float x, float width, float top, in Surface surface, float proud = Proud)
    {
        float bottom = PavementAt(x) - MathF.Abs(lot.Slope) * width / 2;
        site.Fronts.Plate(x, bottom, width, top - bottom, proud, surface);
    }

    /// <summary>A shop's open front, which spills light on the pavement by night.</summary>
    protected void ShopFront(float x, float width, float top, float proud = Proud)
    {
        var inside = lot.Shop!.Interior switch
        {
            Interior.Counter => Motif.Counter,
            Interior.Showcase => Motif.Showcase,
            Interior.Produce => Motif.Produce,
            Interior.Tools => Motif.ToolWall,
            _ => Motif.Shelves,
        };
        Doorway(x, width, top, Finishes.Of(inside) with { Glow = 0.5f }, proud);

        // Every other one is mirrored, so that a row of them does not look stamped out.
        if (random.Happens(0.5f))
        {
            foreach (ref var corner in site.Fronts.Vertices[^4..])
                corner.Uv.X = 1 - corner.Uv.X;
        }

        site.Light(new(x, 2.2f, -1.5f), reach: 7, strength: 0.3f);
    }

    /// <summary>What a shop puts out on the pavement.</summary>
    protected void Wares()
    {
        float x = random.Between(Left + 1.3f, Right - 1.3f);
        var spot = new Vector3(x, PavementAt(x), -0.55f);
        if (lot.Shop?.Interior == Interior.Counter)
            site.BarTable(spot, random.Happens(0.5f) ? 0xF4C820u : 0xD82C28u);
        else if (lot.Shop?.Interior == Interior.Tools)
            site.TyreStack(spot, tyres: random.Next(3, 6));
    }

    protected void Awning(float width, float top, uint color)
    {
        const float Reach = 1.25f, Drop = 0.45f, Valance = 0.18f;
        int stripes = (int)(width / 0.9f) | 1;
        for (int stripe = 0; stripe < stripes; stripe++)
        {
            var cloth = Finishes.Paint(stripe % 2 == 0 ? color : Finishes.White);
            Vector3 left = new(width * (stripe / (float)stripes - 0.5f), top, 0), right = left + Vector3.Right * width / stripes;
            Vector3 outward = new(0, -Drop, -Reach), hem = outward + Vector3.Down * Valance;
            site.Trim.Cloth(left + outward, left, right, right + outward, cloth);
            site.Trim.Quad(left + hem, left + outward, right + outward, right + hem, cloth);
        }
    }

    protected void Balcony(float x, float floor, float width, float depth, uint railColor)
    {
        Vector3 left = new(x - width / 2, floor, -depth), right = new(x + width / 2, floor, -depth);
        site.Trim.Slab(left + Vector3.Down * 0.14f, right with { Z = 0 }, Finishes.Plaster(Finishes.White));
        site.Trim.Fence(left, right, height: 0.95f, railColor);
        site.Trim.Fence(left with { Z = 0 }, left, height: 0.95f, railColor);
        site.Trim.Fence(right, right with { Z = 0 }, height: 0.95f, railColor);
    }
}
