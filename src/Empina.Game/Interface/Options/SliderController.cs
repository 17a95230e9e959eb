using Empina.Engine.Ui;

namespace Empina.Game.Interface.Options;

/// <summary>Starts the slider on its own object at a stored value.</summary>
public sealed class SliderController : Component
{
    public string SliderName = "";

    protected override void OnStart() => SceneObject.Require<Slider>().Value = Preferences.GetFloat(SliderName);
}
