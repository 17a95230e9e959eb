namespace Empina.Game.Vehicles.Tricks;

/// <summary>What the buttons of the trick panel call.</summary>
public sealed class ChangeTrick : Component
{
    /// <param name="value">A trick of the local player's bike, or <see cref="TricksController.None"/>.</param>
    public void SelectTrick(int value) => TricksController.Own?.Active.Value = value;
}
