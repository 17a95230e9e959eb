/*
 * Models the fuel station and the bus station, and gives the areas in them where something happens
 * as bounds in town space. Fuel and Bus work in coordinates about the middle of their yard and
 * share Canopy, Outline and Kiosk. Outline paints its lines from the same bounds that are made
 * public, so the marking on the ground and the area always agree. Shop signs supply both the
 * lettering and the colours of the buildings.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Landmarks;

/// <summary>The fuel station and the bus station, each about the middle of its yard, with the avenue to the north.</summary>
public static class Stations
{
    /// <summary>The ground between the pumps, in the space of the town.</summary>
    public static Bounds FuelArea =>
        new(Yard.FuelStation.Centre + new Vector3(-4, -1, -0.5f), Yard.FuelStation.Centre + new Vector3(4, 3, 4.5f));

    /// <summary>The marked bay where passengers wait for a ride, in the space of the town.</summary>
    public static Bounds PassengerBay =>
        new(Yard.BusStation.Centre + new Vector3(6, -1, 0), Yard.BusStation.Centre + new Vector3(16, 3, 5));

    internal static void Fuel(Site site, Random random)
    {
        uint orange = Notices.FuelStation.Board;
        Canopy(site, new(-12, 5.2f, -4.5f), new(12, 6.5f, 8.5f), Notices.FuelStation);
        // The two islands lie evenly about the canopy's middle at z = 2. Their inner edges, at
        // -1.25 and 5.25, leave 0.75 free on either side of FuelArea.
        foreach (float z in (ReadOnlySpan<float>)[-1.8f, 5.8f])
        {
            site.Solid(new(-6, 0, z - 0.55f), new(6, 0.16f, z + 0.55f), Plaster(0xE8C850));
            for (int side = -1; side <= 1; side += 2)
            {
                site.Post(new(side * 5, 0, z), height: 5.2f, radius: 0.25f, Paint(White), sides: 8);
                // The pump's foot is at 0.16, the top of the island.
                Pump(site, new(side * 2, 0.16f, z), orange);
            }
        }

        Outline(site, FuelArea, Yard.FuelStation);
        Kiosk(site, new(Vector3.Back * 9, heading: 180), Notices.FuelStation);
        site.Billboard(Notices.FuelStation, new(new(-19, 0, 9), heading: 90), width: 6, clearance: 7);
        site.ParkedCar(new(new(16, 0, -11), heading: 170), random);
        site.ParkedCar(new(new(19.5f, 0, -11), heading: 182), random);
        site.TyreStack(new(-10.5f, 0, -9), tyres: 4);
    }

    internal static void Bus(Site site, Random random)
    {
        Canopy(site, new(-18, 4.6f, -7), new(18, 5.8f, -0.5f), Notices.BusStation);
        // Five posts 8 apart, with a bench midway between neighbours; the test leaves out the one
        // that would follow the last post.
        for (float x = -16; x <= 16; x += 8)
        {
            site.Post(new(x, 0, -3.5f), height: 4.6f, radius: 0.2f, Plaster(White));
            if (x < 16)
                site.Bench(new(new(x + 4, 0, -3.5f), heading: 180));
        }

        Outline(site, PassengerBay, Yard.BusStation);
        Kiosk(site, new(Vector3.Back * 8, heading: 180), Notices.BusStation);
        site.ParkedBus(new(new(-10, 0, 2.5f), heading: 90));
        site.Plant(new(TreeKind.Flamboyant, new(21, 0, -10), Size: 1.1f), random);
    }

    /// <summary>
    /// The area comes in town space but the site draws about its yard, so the centre is taken off
    /// first: FuelArea becomes -4 to 4 by -0.5 to 4.5. Flat drops the height, which would otherwise
    /// put the line at -1. The yard must be the one being modelled, and not turned.
    /// </summary>
    static void Outline(Site site, Bounds area, Yard yard)
    {
        var (min, max) = ((area.Min - yard.Centre).Flat(), (area.Max - yard.Centre).Flat());
        // The first corner is repeated at the end to close the outline.
        Markings.Line(site.Fronts, [min, min with { Z = max.Z }, max, max with { Z = min.Z }, min], width: 0.25f, Markings.YellowPaint);
    }

    static void Canopy(Site site, Vector3 min, Vector3 max, Shop sign)
    {
        var middle = (min + max) / 2;
        site.Walls(min, max, Paint(sign.Board) with { Glow = 0.5f });
        site.Shell.Lid(min, max, Corrugated(0xC8C8C4));
        site.Shell.Soffit(min, max, Concrete with { Glow = 0.7f });
        site.Obstacles.Slab(min, max, Concrete);
        // Three sides carry a sign, each turned to face outward. The fourth, at the lowest z,
        // faces the kiosk and stays bare.
        ReadOnlySpan<(Vector3, float)> fascias =
            [(middle with { Z = max.Z }, 180), (middle with { X = min.X }, 90), (middle with { X = max.X }, -90)];
        foreach (var (edge, heading) in fascias)
        {
            // The frame is put on the ground, because the sign is then raised by min.Y; keeping
            // the edge's own height would lift it twice.
            using (site.Fronts.At(new Pose(edge.Flat(), heading)))
                site.Fronts.Sign(sign, 0, min.Y, width: 4 * (max.Y - min.Y), proud: 0.06f);
        }

        // Halving the ends gives the quarter points, -6 and 6 for a canopy from -12 to 12. That
        // holds only while the canopy is centred on x = 0.
        site.Light(middle with { X = min.X / 2 }, reach: 17, strength: 0.7f);
        site.Light(middle with { X = max.X / 2 }, reach: 17, strength: 0.7f);
    }

    static void Pump(Site site, Vector3 foot, uint color)
    {
        using var placed = site.At(foot);
        site.Fronts.Block(new(-0.5f, 0, -0.28f), new(0.5f, 1.05f, 0.28f), Paint(color));
        site.Fronts.Block(new(-0.5f, 1.05f, -0.22f), new(0.5f, 1.9f, 0.22f), Paint(White));
        // Deeper than the upper housing by 0.02 on either face, so one slab shows as a lit display
        // on both.
        site.Trim.Slab(new(-0.36f, 1.35f, -0.24f), new(0.36f, 1.72f, 0.24f), Paint(0x305848) with { Glow = 1 });
        site.Trim.BothSides(() => site.Trim
            .Tube(Outlines.Spline([new(0.5f, 1.8f, 0), new(0.8f, 1.3f, 0), new(0.75f, 0.45f, 0), new(0.56f, 1.05f, 0.1f)], steps: 3),
                0.025f, Rubber, sides: 4)
            .Box(new(0.56f, 1.15f, 0.1f), new(0.1f, 0.24f, 0.07f), Paint(0x20884C)));
        // The box covers the housing alone; the hoses and nozzles that stick out at the sides do
        // not block anyone.
        site.Obstruct(new(-0.5f, 0, -0.28f), new(0.5f, 1.9f, 0.28f));
    }

    /// <summary>
    /// The front is the plane z = 0 of the given pose and the building goes back 6 from it, so the
    /// pose marks the middle of the shop front and not of the building.
    /// </summary>
    static void Kiosk(Site site, Pose front, Shop sign)
    {
        using var placed = site.At(front);
        site.Solid(new(-9, -1, 0), new(9, 4.2f, 6), Plaster(White));
        site.Fronts.Ledge(0, 3.1f, 18, 1.1f, proud: 0.3f, Paint(sign.Board));
        // Four shelves, 3.6 wide and 4.2 apart, centred on the front with gaps of 0.6.
        for (float x = -6.3f; x < 7; x += 4.2f)
            site.Fronts.Plate(x, 0, 3.6f, 2.8f, proud: 0.05f, Of(Motif.Shelves) with { Glow = 0.5f });
        site.WaterTank(new(5, 4.2f, 3));
    }
}
