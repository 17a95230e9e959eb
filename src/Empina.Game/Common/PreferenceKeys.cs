namespace Empina.Game.Common;

/// <summary>The preference keys that more than one part of the game reads or writes.</summary>
public static class PreferenceKeys
{
    public const string Difficulty = "nivel";
    public const string Error = "error";
    public const string IsNight = "IsNight";
    public const string JoystickMode = "jm";
    public const string Money = "Money";
    public const string PhotoMode = "PhotoMode";
    public const string PlayerName = "playername";
    public const string SelectedVehicle = "selected";
    public const string WheelieRecord = "RecordeGrau";
}
