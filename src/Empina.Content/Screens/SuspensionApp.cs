/*
 * Adds a phone app of three sliders, which pass their values straight to one SuspensionConfig.
 * That config is attached to the same column as the sliders, so the app's layout carries it along.
 */
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Cars;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The phone's remote control for a car: the height of each axle, and the boot lid.</summary>
static class SuspensionApp
{
    /// <summary>
    /// Both axles share the range Lowest to Highest; the lid runs from 0 to WidestLid.
    /// </summary>
    const float Lowest = 0.06f, Highest = 0.6f, WidestLid = 70;

    public static Button AddTo(Phone phone)
    {
        var config = new SuspensionConfig();
        return phone.AddApp("Suspensao", "Suspensão", "car-side", Theme.Sky, Column(
            Setting("Dianteira", Height("SuspensaoDianteira", config.FrontSuspension), "No chão", "Nas alturas"),
            Setting("Traseira", Height("SuspensaoTraseira", config.RearSuspension), "No chão", "Nas alturas"),
            Setting("Porta-malas", SliderBar("PortaMalas", 0, WidestLid, config.SetTrunkAngle), "Fechado", "Aberto"))
            .Spaced(10).With(config));
    }

    static Slider Height(string name, Action<float> onChange)
    {
        var slider = SliderBar(name, Lowest, Highest, onChange);
        // Starts the handle at the rig's own travel, so that it matches the car before anyone
        // touches it. It is set silently because this is no request for a new height.
        slider.SetSilently(CarRig.Travel);
        return slider;
    }

    static StackLayout Setting(string caption, Slider slider, string least, string most) =>
        Column(Text(caption), slider.Wide(0), Row(End(least), Spacer(), End(most))).Spaced(2).Padded(14, 12).On(Theme.Tile, Theme.Smoke);

    static Label End(string meaning) => Text(meaning, Theme.Small).Colored(Theme.Dust);
}
