using Empina.Game.Common;

namespace Empina.Game.Garage;

/// <summary>Shows the ready-made bike that has the stored number, if any has. <see cref="SelectMoto"/> supersedes it.</summary>
public sealed class CarregarMoto : Component
{
    public SceneObject[] bike = [];
    public int selectedBikeIndex;

    public void MENU() => App.Scenes.Load(SceneNumbers.Menu);

    protected override void OnStart()
    {
        selectedBikeIndex = Preferences.GetInt("IdBike");
        foreach (var (index, model) in bike.Index())
            model.SetActive(index == selectedBikeIndex);
    }
}
