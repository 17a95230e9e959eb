namespace Empina.Game.Common;

/// <summary>The tags by which components find objects.</summary>
public static class Tags
{
    public const string FirstPersonCamera = "VirtualCameraFP";
    public const string Ground = "Ground";
    public const string Headlight = "luzfarol";
    public const string Multiplayer = "MultiplayerObj";
    public const string OfflineButton = "BtnOffline", OnlineButton = "BtnOnline";
    public const string PhotoCamera = "PhotoCamera";

    /// <summary>On one collider of the local player's own vehicle, and on nobody else's.</summary>
    public const string Player = "Player";
    public const string Spawner = "Spawner";

    /// <summary>What the police are after: the local player's person, on a vehicle or off it.</summary>
    public const string Suspect = "Suspeito";
    public const string UIController = "UIController";
    public const string Vegetation = "Vegetacao";
}
