using Empina.Game.Common;

namespace Empina.Game.Garage;

/// <summary>Shows one of several ready-made bikes, or none if the stored number is not theirs. <see cref="SelectMoto"/> supersedes it.</summary>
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
