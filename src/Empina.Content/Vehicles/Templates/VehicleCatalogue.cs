namespace Empina.Content.Vehicles.Templates;

/// <summary>
/// Everything a player can ride. The garage shows it in this order and the host spawns by the same number, which players'
/// preferences keep: add only at the end.
/// </summary>
public static class VehicleCatalogue
{
    public static IReadOnlyList<Template> Templates { get; } =
    [
        TwoWheelerTemplate.Of(Fleet.Street, new()),
    ];
}
