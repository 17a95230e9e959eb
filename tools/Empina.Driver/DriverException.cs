namespace Empina.Driver;

/// <summary>The game did not do what the one playing it expected.</summary>
public sealed class DriverException(string message) : Exception(message);
