namespace Empina.Game.Session.Chat;

/// <summary>Marks a line of the chat.</summary>
public sealed class TextBox : Component;
