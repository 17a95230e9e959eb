namespace Empina.Driver.Setups;

/// <summary>The garage's vehicles by number. Players' preferences keep these numbers, so they never change.</summary>
public static class Catalogue
{
    public const int Street = 0, StepThrough = 1, Trail = 2, Sports = 4, PoliceBike = 5, ThreeWheeler = 6, Bicycle = 7;
    public const int Hatchback = 8, Saloon = 9;
}
