/*
 * Makes a row with the player's money by giving an UpdateMoney component the icon and label it is
 * to fill, and attaching it to that row, so a caller needs just to place the result.
 */
using Empina.Engine.Ui;
using Empina.Game.Interface.Readouts;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

public static class Purse
{
    /// <summary>The player's money, kept up to date.</summary>
    public static StackLayout Readout(float size = 19)
    {
        var money = new UpdateMoney { defaultSprite = Icon.Named("money-bill-wave"), richSprite = Icon.Named("sack-dollar") };
        return Row(
                money.moneyIcon = Symbol("money-bill-wave", size).Colored(Theme.Leaf),
                money.moneyText = Text("", Theme.Loud).FontSize(size))
            .Named("Dinheiro").Spaced(8).With(money);
    }
}
