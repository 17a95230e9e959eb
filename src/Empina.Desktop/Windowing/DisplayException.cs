namespace Empina.Desktop.Windowing;

/// <summary>This computer cannot show the game. The message is one sentence for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
