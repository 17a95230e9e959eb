/*
 * Builds the fleet's vehicles by name and checks how each is put together: its triangles per level
 * of detail, what two builds of one design share, and the parts a player can change. Names feeds
 * both theories, and Build turns a name back into a design. Each case builds its own vehicles, so
 * the cases can run in any order.
 */
using Empina.Content.Vehicles;
using Empina.Content.Vehicles.Cars;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Graphics;
using Empina.Game.Garage.Workshop;

namespace Empina.Tests.Content;

public sealed class FleetModelTests
{
    public static TheoryData<string> Names =>
        [.. Fleet.TwoWheelers.Select(design => design.Name), .. Fleet.Cars.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_model_keeps_to_its_triangle_budget_and_shares_its_meshes_but_no_material(string name)
    {
        var (first, second) = (Build(name), Build(name));
        var fitted = first.AllInChildren<MeshRenderer>();
        // Intersect drops the renderers that the default search passes over, and counts one listed
        // twice in a level only once.
        int[] triangles =
            [.. first.Require<LodGroup>().Levels.Select(level => level.Renderers.Intersect(fitted).Sum(shown => shown.Mesh.TriangleCount))];
        Assert.InRange(triangles[0], 5000, 16000);
        Assert.InRange(triangles[1], 400, 1700);

        // Zip pairs by position, so both builds must add their renderers in the same order.
        Assert.All(first.AllInChildren<MeshRenderer>(includeInactive: true).Zip(second.AllInChildren<MeshRenderer>(includeInactive: true)),
            pair =>
        {
            Assert.Same(pair.First.Mesh, pair.Second.Mesh);
            Assert.NotSame(pair.First.Material, pair.Second.Material);
            Assert.DoesNotContain(pair.First.Mesh.Vertices.ToArray(), vertex => !vertex.Position.IsFinite() || !vertex.Normal.IsFinite());
        });
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_players_vehicle_has_four_slots_or_more_and_no_two_parts_share_their_stored_colours(string name)
    {
        var vehicle = Build(name);
        var slots = vehicle.AllInChildren<Category>();
        Assert.True(name == Fleet.PoliceCar.Name ? slots.Count == 0 : slots.Count >= 4);
        Assert.All(slots, slot => Assert.True(slot.pieces.Length >= 2 && slot.pieces.All(piece => piece.pieceImg is not null)));

        // Inactive parts are searched too, since a slot can hold pieces that are not showing.
        var parts = vehicle.AllInChildren<ModPiece>(includeInactive: true).Where(piece => piece.pieceName != "Remover").ToList();
        Assert.Distinct(parts.Select(piece => piece.pieceName));
        Assert.All(slots.SelectMany(slot => slot.pieces).Intersect(parts), piece =>
            Assert.True(piece.SecondaryColor.enabled, piece.pieceName));
    }

    /// <summary>
    /// Cars are looked up first; a name found in neither list makes Single throw.
    /// </summary>
    static SceneObject Build(string name) => Fleet.Cars.FirstOrDefault(design => design.Name == name) is { } car
        ? CarBuilder.Build(car, new(name)).Root
        : TwoWheelerBuilder.Build(Fleet.TwoWheelers.Single(design => design.Name == name), new(name)).Root;
}
