/*
 * Click and OnStart both end in Select, which stores the index, flushes the preferences, recolours
 * the row and, for two values of configName, hands the choice on. A later enabling only reads the
 * key again and repaints through Show, so nothing is stored or applied twice.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Vehicles.Wheelie;

namespace Empina.Game.Interface.Options;

/// <summary>A row of buttons that stores the index of the chosen one. The control mode and the difficulty also take effect.</summary>
public sealed class SelectOption : Component
{
    public string configName = "config";
    public OptionButton[] buttons = [];
    public Color SelectedButtonColor = Color.White, DefaultButtonColor = new(0.5f, 0.5f, 0.5f);
    public Color SelectedTextColor = Color.Black, DefaultTextColor = Color.White;
    public NivelController? nivelController;
    public int currentValue;

    /// <summary>
    /// With nothing stored, a control-mode row starts on index 1, the joystick; a row under any
    /// other key starts on index 0.
    /// </summary>
    int Fallback => configName == PreferenceKeys.JoystickMode ? ControlMode.Joystick : 0;

    public void Click(int value)
    {
        if (IsOffered(value))
            Select(value);
    }

    /// <summary>On a later return, shows what was chosen meanwhile, and puts nothing into effect.</summary>
    protected override void OnEnable()
    {
        int stored = Preferences.GetInt(configName, Fallback);
        // Before OnStart has run this does nothing, as OnStart selects and applies the value
        // itself. A stored index outside the row leaves the old choice showing.
        if (HasStarted && IsOffered(stored))
            Show(currentValue = stored);
    }

    protected override void OnStart()
    {
        int stored = Preferences.GetInt(configName, Fallback);
        // With three buttons, a stored 5 gives way to Fallback, which Select then writes over it.
        Select(IsOffered(stored) ? stored : Fallback);
    }

    bool IsOffered(int value) => value >= 0 && value < buttons.Length;

    void Select(int value)
    {
        currentValue = value;
        Preferences.SetInt(configName, value);
        Preferences.Flush();
        Show(value);
        // Run as a routine because the player may have no vehicle yet.
        if (configName == PreferenceKeys.JoystickMode)
            Run(ControlMode.HandToVehicle(value));
        else if (configName == PreferenceKeys.Difficulty)
            nivelController?.SetDifficulty(value);
    }

    void Show(int value)
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.buttonImage?.Color = index == value ? SelectedButtonColor : DefaultButtonColor;
            button.buttonText?.Color = index == value ? SelectedTextColor : DefaultTextColor;
        }
    }

    public sealed record OptionButton(Image? buttonImage, Label? buttonText);
}
