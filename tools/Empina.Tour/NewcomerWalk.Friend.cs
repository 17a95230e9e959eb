/*
 * Opens an online room as the walk's player and brings in a second player by the copied code.
 * GoOnline takes either of them as far as the form where a room can be made or joined, and both
 * must be mounted before they can see each other.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;

namespace Empina.Tour;

// The second day's room. Each form is typed into as it opens, without a click on its field.
public sealed partial class NewcomerWalk
{
    const string Nickname = "Zé Conceição";

    void RideWithFriend(OnlineGames games)
    {
        GoOnline(player, Nickname);
        player.Click("CriarSala");
        player.Type("Rolê");
        player.Press(Key.Enter);
        player.Mounted().Press(KeyMap.Players);
        player.Click("Copiar");
        Show(player, "room-code");
        player.Press(Key.Escape);

        // Both players share one clipboard, so the code copied by the first can be pasted by the
        // friend.
        var sameClipboard = player.App.Platform.Clipboard;
        var friend = games.Start(PlayerSetup.Menu with { Outside = outside => outside with { Clipboard = sameClipboard } });
        GoOnline(friend, "João");
        friend.Click("UsarCodigo");
        friend.Hold(Key.LeftControl);
        friend.Press(Key.V);
        friend.Release(Key.LeftControl);
        friend.Press(Key.Enter);
        // Waits for both directions, since one player may see the other before being seen.
        friend.Mounted().RunUntil(() => friend.CopyOf(player) is not null && player.CopyOf(friend) is not null);
        friend.Press(KeyMap.Players);
        Show(friend, "friend-joined");
        Expect(friend.Sees(Nickname) && friend.Sees("Rolê"));
        games.Quit(friend);
    }

    static void GoOnline(Player who, string nickname)
    {
        who.Click("Online");
        // Typing goes to the form that is open, so it has to be there first.
        who.RunUntil(() => who.CanClick("ConfirmarNick"));
        who.Type(nickname);
        who.Press(Key.Enter);
        who.RunUntil(() => who.CanClick("CriarSala"));
    }
}
