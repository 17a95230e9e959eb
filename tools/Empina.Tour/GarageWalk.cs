/*
 * Takes one player from the menu through the garage and the workshop to a ride, with pictures on
 * the way. Browse, Buy and Customise each begin on the screen the one before has left open, so
 * their clicks and their order depend on each other. The last check compares the name of the
 * vehicle being ridden with the one bought.
 */
using Empina.Engine.Input;
using Empina.Game.Garage.Workshop;

namespace Empina.Tour;

/// <summary>The garage: browses, is refused for lack of money, buys, fits, recolours, saves, and rides off on the result.</summary>
public sealed class GarageWalk : Walk
{
    /// <summary>
    /// The starting money of 8200 must be too little for Dream and enough for Bought.
    /// </summary>
    const string Dream = "Carcará 1000", Bought = "Onça 650";

    protected override void Play()
    {
        var player = Start(PlayerSetup.Menu.WithMoney(8200));
        ShowAtEverySize(player, "first-page");
        Browse(player);
        Buy(player);
        Customise(player);

        player.Click("Partir");
        // Owner stays null until a vehicle of the player's own is there, which tells that the ride
        // has loaded.
        player.RunUntil(() => OficinaController.Owner is not null, seconds: 20);
        player.Press(Key.C);
        player.Run(1.5f);
        Expect(player.Read(() => OficinaController.Owner!.VehicleName) == Bought);
        Picture(player, "riding");
    }

    void Browse(Player player)
    {
        player.Click("Garagem");
        ShowAtEverySize(player, "catalogue");
        // Follows the link, then turns and zooms the view, to show that the page still works from
        // another side.
        player.Click("Especiais");
        player.Drag(new Vector2(600, 500), new Vector2(900, 440));
        player.Send(new InputEvent.WheelTurned(1));
        Show(player, "follow-link-from-the-other-side", after: 1);
        player.Click("Voltar");
        player.Click("Garagem");
    }

    void Buy(Player player)
    {
        player.Click(Dream);
        player.Click("Comprar");
        Show(player, "refused", after: 1);
        Expect(player.Sees("Dinheiro insuficiente!"));

        player.Run(1);
        // One step back from Dream must land on Bought, which is not clicked by name. If the
        // catalogue's order changes, the name check at the end of Play fails.
        player.Click("Anterior");
        player.Click("Comprar");
        player.Click("Escolher");
        Show(player, "bought", after: 1);
    }

    void Customise(Player player)
    {
        player.Click("Oficina");
        Show(player, "workshop", after: 1);
        // The paint stays open after Fit, so both colours can be mixed before it is closed with
        // Pronto.
        Fit(player, "Pintura", "Pintura de chamas");
        player.MixColor(hue: 0.76f);
        player.Click("CorDetalhes");
        player.MixColor(hue: 0.16f);
        ShowAtEverySize(player, "recoloured");
        player.Click("Pronto");

        // Each pair is a slot and a part in it, and the slot's name in lower case also names the
        // picture.
        foreach (var (slot, part) in new[]
        {
            ("Escapamento", "Escapamento megafone"), ("Rodas", "Hélice"),
            ("Placa", "Placa levantada"), ("Retrovisores", "Retrovisor redondo"),
        })
        {
            Fit(player, slot, part);
            Show(player, slot.ToLowerInvariant(), after: 1);
            player.Click("Pronto");
        }

        player.Click("Salvar");
        Show(player, "saved", after: 1);
        player.Click("Voltar");
    }

    static void Fit(Player player, string slot, string part)
    {
        player.Click(slot);
        player.Click(part);
    }

    /// <summary>
    /// Calls back once for each size, so a name such as "catalogue" gives several pictures told
    /// apart by their size. The second of running lets the page settle after the change.
    /// </summary>
    void ShowAtEverySize(Player player, string name) => player.CheckLayoutAtEverySize(size =>
    {
        player.Run(1);
        Picture(player, $"{name}-{size}");
    });
}
