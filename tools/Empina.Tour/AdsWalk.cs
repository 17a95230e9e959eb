/*
 * Plays through the ads of a game that starts at the menu, taking pictures on the way, then starts
 * a second game whose scenes carry a log overlay. The same player goes from InTheMenu to
 * InTheRide, so the balance carries over and the ride's check builds on what was earned in the
 * menu.
 */
using Empina.Content.Scenes;
using Empina.Engine.Input;
using Empina.Game.Common;

namespace Empina.Tour;

/// <summary>The consent form and every kind of ad, from the menu to an empty tank.</summary>
public sealed class AdsWalk : Walk
{
    protected override void Play()
    {
        var player = Start(PlayerSetup.Menu);
        InTheMenu(player);
        player.Click("Jogar");
        Show(player, "banner-while-loading", after: 2);
        player.RunUntil(() => player.Scene.Number == SceneNumbers.World);
        InTheRide(player.Mounted());

        var debugging = Start(new() { Scenes = GameScenes.WithLogOverlay });
        debugging.Click("Aceitar");
        debugging.Run(3);
        Picture(debugging, "log-overlay");
    }

    void InTheMenu(Player player)
    {
        player.Run(0.5f);
        player.Click("Premios");
        Show(player, "consent-form");
        player.Click("Consentir");
        Show(player, "rewards-and-banner");

        player.Click("GanharDinheiro");
        Show(player, "rewarded-counting", after: 1.5f);
        Show(player, "rewarded-earned", after: 4);
        player.Click("FecharAnuncio");
        Show(player, "paid", after: 1.1f);
        // The check in the ride expects 4000, so the second ad must pay 2000 as well and nothing
        // in between may pay or spend.
        Expect(player.Preferences.Balance == 2000);

        player.Click("VerOfertas");
        Show(player, "interstitial");
        player.Click("SaibaMais");
        Expect(player.OpenedLinks is [{ Host: "example.org" }]);
        player.Press(Key.Escape);
        player.Press(Key.Escape);

        // Losing the focus and getting it back is what brings up the app-open ad.
        player.Send(new InputEvent.FocusChanged(false));
        player.Send(new InputEvent.FocusChanged(true));
        Show(player, "app-open");
        player.Click("FecharAnuncio");
    }

    void InTheRide(Player player)
    {
        player.Click("Celular");
        player.Run(0.6f);
        player.Click("Premios");
        Show(player, "phone");
        player.Click("GanharDinheiro");
        // The ad has to run until its reward is earned before it is closed, or the balance below
        // would not have grown.
        player.Run(5.2f);
        player.Click("FecharAnuncio");
        Expect(player.Preferences.Balance == 4000);
        player.Click("Celular");

        // Emptying the tank directly spares riding it dry.
        player.Bike.fuel = 0;
        Show(player, "out-of-fuel", after: 3.5f);
        player.Click("SocorroAnuncio");
        player.Run(5.2f);
        player.Click("FecharAnuncio");
        Show(player, "refilled");
        Expect(!player.Bike.isOutOfFuel);
    }
}
