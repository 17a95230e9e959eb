namespace Empina.Net.Transports;

/// <summary>How bad a <see cref="MemoryNetwork"/> is. The default is perfect.</summary>
/// <param name="Loss">The share of packets that vanish, below 1. A reliable one is sent again, and holds up those behind it.</param>
/// <param name="Lag">Seconds, one way.</param>
/// <param name="Jitter">Up to so many seconds more for each packet, by which unreliable ones overtake each other.</param>
public readonly record struct LinkQuality(float Loss = 0, float Lag = 0, float Jitter = 0);
