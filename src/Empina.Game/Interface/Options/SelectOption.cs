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

    public void Click(int value)
    {
        if (IsOffered(value))
            Select(value);
    }

    protected override void OnStart()
    {
        int fallback = configName == PreferenceKeys.JoystickMode ? ControlMode.Joystick : 0;
        int stored = Preferences.GetInt(configName, fallback);
        Select(IsOffered(stored) ? stored : fallback);
    }

    bool IsOffered(int value) => value >= 0 && value < buttons.Length;

    void Select(int value)
    {
        currentValue = value;
        Preferences.SetInt(configName, value);
        Preferences.Flush();
        foreach (var (index, button) in buttons.Index())
        {
            button.buttonImage?.Color = index == value ? SelectedButtonColor : DefaultButtonColor;
            button.buttonText?.Color = index == value ? SelectedTextColor : DefaultTextColor;
        }

        if (configName == PreferenceKeys.JoystickMode)
            Run(ControlMode.HandToVehicle(value));
        else if (configName == PreferenceKeys.Difficulty)
            nivelController?.SetDifficulty(value);
    }

    public sealed record OptionButton(Image? buttonImage, Label? buttonText);
}
