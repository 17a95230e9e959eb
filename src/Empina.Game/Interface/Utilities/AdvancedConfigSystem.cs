namespace Empina.Game.Interface.Utilities;

/// <summary>A marker with no behaviour.</summary>
public sealed class AdvancedConfigSystem : Component;
