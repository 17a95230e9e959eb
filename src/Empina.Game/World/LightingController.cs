namespace Empina.Game.World;

/// <summary>A marker with no behaviour.</summary>
public sealed class LightingController : Component;
