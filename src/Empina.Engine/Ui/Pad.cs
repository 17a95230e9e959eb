namespace Empina.Engine.Ui;

/// <summary>A control that is held rather than clicked. What holding it does is up to the press handlers on its object.</summary>
public sealed class Pad : Control;
