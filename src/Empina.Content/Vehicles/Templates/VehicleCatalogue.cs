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
        TwoWheelerTemplate.Of(Fleet.StepThrough,
            new() { Power = 460, TopSpeed = 22, Gears = 4, Agility = 1.15f, Lean = 24, Firmness = 0.95f, RearBias = 0.08f }),
        TwoWheelerTemplate.Of(Fleet.Trail,
            new() { Power = 720, TopSpeed = 33, Agility = 1.08f, Lean = 30, Firmness = 0.8f, RearBias = 0.07f }),
        TwoWheelerTemplate.Of(Fleet.Naked,
            new() { Power = 830, Brakes = 1300, TopSpeed = 40, Gears = 6, Lean = 34, Firmness = 1.1f }),
        TwoWheelerTemplate.Of(Fleet.Sports,
            new() { Power = 920, Brakes = 1500, TopSpeed = 46, Gears = 6, Lean = 40, Firmness = 1.25f, RearBias = 0.04f }),
        TwoWheelerTemplate.Of(Fleet.Police,
            new() { Power = 790, Brakes = 1250, TopSpeed = 38, Gears = 6, Agility = 1.04f, Lean = 31, Firmness = 0.9f }),
        TwoWheelerTemplate.Of(Fleet.ThreeWheeler,
            new() { Power = 620, Brakes = 1300, TopSpeed = 28, Gears = 4, Agility = 0.95f, Lean = 9, RearBias = 0.1f }),
    ];
}
