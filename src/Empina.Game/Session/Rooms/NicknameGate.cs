namespace Empina.Game.Session.Rooms;

/// <summary>
/// Keeps the online page on one of its two panels: the account opens and closes the nickname's without knowing of the rooms.
/// </summary>
public sealed class NicknameGate(MultiplayerManager manager) : Component
{
    protected override void OnLateFrame()
    {
        bool isAsking = manager.painelDeNick.IsSwitchedOn;
        if (isAsking != manager.painelDeServidores.IsSwitchedOn)
            return;

        if (isAsking)
            manager.painelDeServidores.SetActive(false);
        else
            manager.BotaoJogarOnline();
    }
}
