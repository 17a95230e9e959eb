/*
 * Drives the menu by its visible labels, taking a named picture after each choice, then leaves
 * through "Voltar" and "Jogar" to picture the ride. Choices build up on one player, so order
 * decides what each picture shows.
 */
using Empina.Game.Vehicles;

namespace Empina.Tour;

/// <summary>The skin screen: he and she try clothes on and turn round, and she rides off in hers.</summary>
public sealed class WardrobeWalk : Walk
{
    protected override void Play()
    {
        var player = Start(PlayerSetup.Menu);
        player.Click("Piloto");
        Show(player, "helmet", after: 0.8f);
        TryOn(player, "Cabeça", "Boné vermelho", "cap");
        TryOn(player, "Roupa", "Jaqueta Jájá", "jacket");
        TryOn(player, "Pernas", "Bermuda florida", "bermudas");
        TryOn(player, "Pés", "Chinelo azul", "flip-flops");

        TryOn(player, "Corpo", "Feminino", "woman");
        TryOn(player, "Cabeça", "Sem nada", "her-face");
        TryOn(player, "Roupa", "Moletom Quebrada", "hoodie");
        // Moves 320 across at constant height, so the drag is purely sideways.
        player.Drag(new Vector2(700, 400), new Vector2(1020, 400));
        Show(player, "turned", after: 0.8f);

        player.Click("Voltar");
        player.Click("Jogar");
        // Waits on the vehicle gaining an owner, not a fixed delay, with 20 seconds as the limit.
        player.RunUntil(() => Vehicle.Owner is not null, seconds: 20);
        player.Run(1);
        Picture(player, "riding");
    }

    /// <summary>
    /// The page must be opened first, since the choice is then looked up by its label and scrolled
    /// to before the click.
    /// </summary>
    void TryOn(Player player, string page, string choice, string picture)
    {
        player.Click(page);
        player.ScrollTo(player.Find(choice));
        player.Click(choice);
        Show(player, picture, after: 0.8f);
    }
}
