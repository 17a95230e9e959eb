/*
 * Plays one game from its first start into a ride and back to the menu, picturing each stop and
 * checking its layout. It waits on the scene number and on the owned vehicle rather than on fixed
 * times where loading decides the pace.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Controls;

namespace Empina.Tour;

/// <summary>A first start: the question about ads, the menu, one click, the ride and its HUD, and back.</summary>
public sealed class StartWalk : Walk
{
    protected override void Play()
    {
        var player = Start();
        Show(player, "question");
        player.Click("Aceitar");
        Show(player, "poster");

        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu);
        Show(player, "menu");
        player.Run(2.5f);
        player.Click("Teclas");
        Show(player, "news-and-keys");
        player.Click("Jogar");
        player.Run(3);
        Show(player, "loading");

        // The mode change below needs this vehicle to exist.
        player.RunUntil(() => Vehicle.Owner is not null);
        player.Run(1);
        player.Hold(Key.W, Key.D);
        Show(player, "joystick");
        player.Release(Key.D);
        // W is still held, so the buttons are pictured in use.
        player.Do(() => Vehicle.Owner!.SceneObject.Require<MobileController0>().ChangeControllerMode(false));
        Show(player, "buttons");
        player.Release(Key.W);

        player.Press(KeyMap.Phone);
        Show(player, "phone");
        player.Press(Key.Escape);
        player.Run(0.4f);
        // The first Escape closes the phone; this one asks about leaving.
        player.Press(Key.Escape);
        Show(player, "leave");
        player.Click("ConfirmarSaida");
        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu);
    }
}
