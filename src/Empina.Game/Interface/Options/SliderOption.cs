namespace Empina.Game.Interface.Options;

/// <summary>Marks a slider as one of the options.</summary>
public sealed class SliderOption : Component;
