using static Empina.Content.Vehicles.Templates.VehicleKind;

namespace Empina.Content.Vehicles.Templates;

/// <summary>The garage's five categories.</summary>
public enum VehicleKind
{
    Street = 1,
    Trail,
    Sports,
    Special,
    Car,
}

/// <param name="Price">In reais. A job pays 150 to 600, so the second motorcycle is some four jobs away and the fastest fifty.</param>
/// <param name="Pitch">What the garage says of it, in two short lines at most.</param>
public sealed record CatalogueEntry(VehicleKind Kind, float Price, string Pitch, Template Template)
{
    public bool OpensByFollowLink { get; init; }
}

/// <summary>
/// Everything a player can ride. The garage shows it in this order and the host spawns by the same number, which players'
/// preferences keep: add only at the end.
/// </summary>
public static class VehicleCatalogue
{
    public static IReadOnlyList<CatalogueEntry> Entries { get; } =
    [
        new(Street, Price: 0, "A moto de todo dia. É nela que se aprende o grau.", TwoWheelerTemplate.Of(Fleet.Street, new())),
        new(Street, Price: 1400, "Pequena e ligeira: passa em qualquer beco.", TwoWheelerTemplate.Of(Fleet.StepThrough,
            new() { Power = 460, TopSpeed = 22, Gears = 4, Agility = 1.15f, Lean = 24, Firmness = 0.95f, RearBias = 0.08f })),
        new(Trail, Price: 3200, "Alta e macia, feita para subir o morro.", TwoWheelerTemplate.Of(Fleet.Trail,
            new() { Power = 720, TopSpeed = 33, Agility = 1.08f, Lean = 30, Firmness = 0.8f, RearBias = 0.07f })),
        new(Sports, Price: 7500, "Motor à mostra e força de sobra.", TwoWheelerTemplate.Of(Fleet.Naked,
            new() { Power = 830, Brakes = 1300, TopSpeed = 40, Gears = 6, Lean = 34, Firmness = 1.1f })),
        new(Sports, Price: 19000, "A mais rápida da cidade. Pede respeito.", TwoWheelerTemplate.Of(Fleet.Sports,
            new() { Power = 920, Brakes = 1500, TopSpeed = 46, Gears = 6, Lean = 40, Firmness = 1.25f, RearBias = 0.04f })),
        new(Trail, Price: 11000, "Saiu do leilão com sirene e giroflex.", TwoWheelerTemplate.Of(Fleet.Police,
            new() { Power = 790, Brakes = 1250, TopSpeed = 38, Gears = 6, Agility = 1.04f, Lean = 31, Firmness = 0.9f })),
        new(Special, Price: 0, "Duas rodas na frente, e as duas sobem.", TwoWheelerTemplate.Of(Fleet.ThreeWheeler,
            new() { Power = 620, Brakes = 1300, TopSpeed = 28, Gears = 4, Agility = 0.95f, Lean = 9, RearBias = 0.1f }))
        {
            OpensByFollowLink = true,
        },
        new(Special, Price: 600, "Sem motor e sem pontos: é grau por amor.", TwoWheelerTemplate.Of(Fleet.Bicycle,
            new() { Power = 520, Brakes = 750, TopSpeed = 14, Gears = 3, Agility = 1.2f, Lean = 22, Firmness = 1.3f, RearBias = 0.3f })),
        new(Car, Price: 9000, "Quadrado, leve e bom de esquina.", CarTemplate.Of(Fleet.Hatchback, new())),
        new(Car, Price: 15000, "Seis cilindros e porta-malas para o paredão.", CarTemplate.Of(Fleet.Saloon,
            new() { Mass = 1250, Torque = 260, GearSpeeds = [15, 25, 35, 46], FrontDrive = 0.15f, Grip = 1.2f, Firmness = 1.4f })),
    ];

    public static IReadOnlyList<Template> Templates { get; } = [.. Entries.Select(entry => entry.Template)];
}
