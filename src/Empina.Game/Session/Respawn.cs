namespace Empina.Game.Session;

/// <summary>A marker with no behaviour.</summary>
public sealed class Respawn : Component;
