using Empina.Engine.Ui;

namespace Empina.Game.Interface.Options;

/// <summary>Starts the slider on its first child at a stored value.</summary>
public sealed class LoadSlider : Component
{
    const float Fallback = 200;

    public string name = "";

    protected override void OnStart() => SceneObject.Children[0].Require<Slider>().Value = Preferences.GetFloat(name, Fallback);
}
