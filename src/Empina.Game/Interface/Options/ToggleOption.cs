using Empina.Engine.Ui;

namespace Empina.Game.Interface.Options;

/// <summary>A button that flips a stored 0 or 1, and shows it in the colour of its image.</summary>
public sealed class ToggleOption : Component
{
    public string configName = "config";
    public Color SelectedColor, DefaultColor;
    public Action<bool>? onClick;
    public bool value;

    bool IsStoredOn => Preferences.GetInt(configName) == 1;

    public void Click()
    {
        value = !IsStoredOn;
        Show(value);
        Preferences.SetInt(configName, value ? 1 : 0);
        onClick?.Invoke(value);
    }

    /// <summary>Each time, as the key may have changed while it was away.</summary>
    protected override void OnEnable() => Show(IsStoredOn);

    void Show(bool isOn) => SceneObject.Get<Image>()?.Color = isOn ? SelectedColor : DefaultColor;
}
