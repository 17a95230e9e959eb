/*
 * Polls the stored balance on a repeating timer and redraws the amount and its icon when the
 * balance differs from the last one drawn.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Game.Interface.Readouts;

/// <summary>Shows the purse, looking at it twice a second.</summary>
public sealed class UpdateMoney : Component
{
    const float Interval = 0.5f, RichFrom = 3000;

    public Label? moneyText;
    public Image? moneyIcon;
    public Sprite? defaultSprite, richSprite;

    /// <summary>
    /// Starts at -1 so that a first balance of 0 still counts as a change and is drawn.
    /// </summary>
    float lastMoney = -1;

    protected override void OnStart() => Every(Interval, Refresh);

    void Refresh()
    {
        float money = Preferences.Balance;
        if (money == lastMoney)
            return;

        lastMoney = money;
        moneyText?.Text = MoneyText.Of(money);
        // Exactly 3000 already counts as rich. Without a sprite for the case, the icon stays as it
        // was.
        if ((money >= RichFrom ? richSprite : defaultSprite) is { } wanted)
            moneyIcon?.Sprite = wanted;
    }
}
