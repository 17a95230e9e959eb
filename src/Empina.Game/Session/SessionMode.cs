namespace Empina.Game.Session;

/// <summary>The kinds of game that the menu can ask for. The numbers are stored in the preferences.</summary>
public enum SessionMode
{
    HostRoom = 0,
    JoinRoomById = 1,
    LocalHost = 2,
    JoinRoomByCode = 3,
}
