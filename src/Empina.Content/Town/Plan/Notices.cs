/*
 * Holds the ready-made signs for places such as police posts, stops, yards and passages, as Shop
 * values like those of real businesses. Gazetteer puts Police and BusStop on the lots that it
 * reserves.
 */
namespace Empina.Content.Town.Plan;

/// <summary>The signs of what is not a shop along a street.</summary>
static class Notices
{
    public static Shop Police { get; } = new("Polícia", "posto comunitário", 0x16305C);

    public static Shop BusStop { get; } = new("Ponto", "ônibus e mototáxi", 0xF7C81E, 0x1E2024);

    /// <summary>
    /// The name comes from the yard itself, so sign and yard cannot drift apart.
    /// </summary>
    public static Shop FuelStation { get; } = new(Yard.FuelStation.Name, "gasolina · etanol · 24 horas", 0xF08A14);

    public static Shop BusStation { get; } = new(Yard.BusStation.Name, "ponto de garupa", 0x12868C);

    public static Shop DriftLot { get; } = new(Yard.DriftLot.Name, "queime pneu aqui", 0x1E2024, 0xF7C81E);

    public static Shop RampPark { get; } = new(Yard.RampPark.Name, "use capacete", 0xC62828);

    public static Shop Pitch { get; } = new("Várzea F.C.", "aqui ninguém é perna de pau", 0x17753F);

    public static Shop PassageOut { get; } = new("Outro Lado", "passagem de ida", 0x642A8C);

    public static Shop PassageBack { get; } = new("Vila Empina", "passagem de volta", 0x12868C);

    public static Shop Avenue { get; } = new(StreetMap.Avenue.Name, "bem-vindo a Vila Empina", 0x17753F);

    /// <summary>
    /// Must stay below the signs: static initialisers run in textual order, and a sign declared
    /// later would be null in this list. A new sign has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Shop> All { get; } =
        [Police, BusStop, FuelStation, BusStation, DriftLot, RampPark, Pitch, PassageOut, PassageBack, Avenue];
}
