using Empina.Engine.Input;
using Empina.Game.Vehicles.Controls;

namespace Empina.Game.Effects.EngineSounds;

// Any held button revs the engine; those whose names say so take it to the limiter.
public sealed partial class SimpleEngineSound
{
    static readonly string[] LimiterWords = ["corte", "cut", "limit", "corta", "kill"];

    public bool onlyMobileButtons, allowLimiterButton = true;

    MobileButtonHandler[] mobileButtons = [], limiterButtons = [];

    void AutoBindMobileButtons()
    {
        mobileButtons = Scene.FindAll<MobileButtonHandler>(includeInactive: true);
        limiterButtons = Array.FindAll(mobileButtons, button =>
            LimiterWords.Any(word => button.SceneObject.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
    }

    bool GetAcceleratingInput() => Array.Exists(mobileButtons, Buttons.Pressed) || (!onlyMobileButtons && Input.Axis("Vertical") > 0.1f);

    bool GetLimiterButton() => allowLimiterButton && (Input.IsHeld(Key.L) || Array.Exists(limiterButtons, Buttons.Pressed));
}
