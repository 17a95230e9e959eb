/*
 * Gathers the landmarks of the town into one list of pieces, each pairing a position with the
 * delegate that models it. Yard landmarks sit at their yard's centre, while the towers ask the
 * terrain for their spot. Models placed through Piece.At are built about their own origin. The
 * passage gate and the fence work in town coordinates instead, and so use the Piece constructor
 * directly.
 */
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;

namespace Empina.Content.Town.Landmarks;

/// <summary>Puts each landmark in its place.</summary>
static class LandmarkPieces
{
    public static IEnumerable<Piece> Of(Terrain terrain) =>
    [
        Piece.At(Yard.Square.Centre, Square.Model),
        Piece.At(Yard.FuelStation.Centre, Stations.Fuel),
        Piece.At(Yard.BusStation.Centre, Stations.Bus),
        Piece.At(Yard.DriftLot.Centre, Playgrounds.DriftLot),
        Piece.At(Yard.RampPark.Centre, Playgrounds.RampPark),
        Piece.At(Yard.Pitch.Centre, Playgrounds.Pitch),
        Piece.At(Yard.Lookout.Centre, Skyline.Cruzeiro),
        Piece.At(terrain.On(Sights.WaterTower), (site, _) => Skyline.WaterTower(site)),
        Piece.At(terrain.On(Sights.RadioMast), (site, _) => Skyline.RadioMast(site)),
        Piece.At(terrain.On(Sights.Windmill), (site, _) => Skyline.Windmill(site)),
        Piece.At(new(-163, 0, 0), (site, _) => Skyline.Gantry(site)),
        Piece.At(new(790, 30, -25), (site, _) => Skyline.Pedra(site, radius: 135, height: 270)) with { IsWide = true },
        Piece.At(new(-330, 40, 680), (site, _) => Skyline.Pedra(site, radius: 120, height: 220)) with { IsWide = true },
        new(Yard.Passage.Centre, (site, _) => PassageGate.Model(site)),
        .. Outskirts.Fence(terrain),
    ];
}
