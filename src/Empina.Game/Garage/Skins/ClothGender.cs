namespace Empina.Game.Garage.Skins;

/// <summary>Who may wear a piece.</summary>
public enum ClothGender
{
    Unisex = 0,
    MaleOnly = 1,
    FemaleOnly = 2,
}
