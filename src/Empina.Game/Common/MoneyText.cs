namespace Empina.Game.Common;

/// <summary>How every screen shows an amount of money: two decimals, with the separator of the player's locale.</summary>
public static class MoneyText
{
    public static string Of(float amount) => $"R$ {amount:0.00}";
}
