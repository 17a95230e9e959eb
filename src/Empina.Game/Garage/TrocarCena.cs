namespace Empina.Game.Garage;

/// <summary>Opens the riding world at once, with no loading bar. The garage's offline start supersedes it.</summary>
public sealed class TrocarCena : Component
{
    /// <summary>Has no effect.</summary>
    public string NomeDaCena = "";

    public void SwitchScene() => App.Scenes.Load("CenaPlay");
}
