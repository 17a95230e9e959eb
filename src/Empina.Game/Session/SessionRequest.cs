using Empina.Engine.Storage;
using Empina.Game.Common;

namespace Empina.Game.Session;

/// <summary>
/// The game that the menu asks of the riding world. The two never run together, so it waits in the preferences, where the keys that
/// a mode does not use keep whatever an earlier request left.
/// </summary>
public readonly struct SessionRequest(Preferences preferences)
{
    public SessionMode Mode
    {
        get => (SessionMode)preferences.GetInt("Mode");
        set => preferences.SetInt("Mode", (int)value);
    }

    /// <summary>The id of the lobby to join, or its code in upper case.</summary>
    public string ID
    {
        get => preferences.GetString("ID");
        set => preferences.SetString("ID", value);
    }

    public string LobbyName
    {
        get => preferences.GetString("LobbyName", "Error.Name.null");
        set => preferences.SetString("LobbyName", value);
    }

    public int LobbyMaxPlayers
    {
        get => preferences.GetInt("LobbyMaxPlayers", 5);
        set => preferences.SetInt("LobbyMaxPlayers", value);
    }

    /// <summary>The hosted room asks for its code.</summary>
    public bool IsPrivate
    {
        get => preferences.GetInt("IsPrivate") == 1;
        set => preferences.SetInt("IsPrivate", value ? 1 : 0);
    }

    public bool IsNight
    {
        get => preferences.GetInt(PreferenceKeys.IsNight) == 1;
        set => preferences.SetInt(PreferenceKeys.IsNight, value ? 1 : 0);
    }
}
