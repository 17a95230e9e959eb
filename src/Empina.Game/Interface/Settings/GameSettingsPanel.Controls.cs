/*
 * Binds buttons, switches and sliders to members of the pending record. Each Bind method adds a
 * drawing action to showPending and gives its control a handler that writes to the record.
 * RefreshAllUI runs the drawing actions whenever the record was replaced or a choice was made,
 * while OnFrame keeps the switches sliding toward their flags. SetupEvents must run once, before
 * the first refresh, because it fills both lists; a second run would add every entry twice.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Settings;

// Which control edits which member of the pending record. Any of them may be missing.
public sealed partial class GameSettingsPanel
{
    public OptionButton? qualityLowButton, qualityMediumButton, qualityHighButton;
    public OptionButton? textureLowButton, textureMediumButton, textureHighButton;
    public OptionButton? shadowsOffButton, shadowsLowButton, shadowsMediumButton, shadowsHighButton;
    public MiniToggleUI? postFXToggle, bloomToggle, smhToggle, colorAdjustmentsToggle, whiteBalanceToggle;
    public MiniToggleUI? vegetationToggle, fogToggle, voiceToggle, pushToTalkToggle;
    public Slider? masterVolumeSlider, musicVolumeSlider, sfxVolumeSlider, voiceVolumeSlider, cameraDistanceSlider;
    public Label? masterVolumeText, musicVolumeText, sfxVolumeText, voiceVolumeText, cameraDistanceText;

    readonly List<(MiniToggleUI Toggle, Pending<bool> Flag)> switches = [];
    Action? showPending;

    /// <summary>A member of whichever record is pending by now.</summary>
    delegate ref T Pending<T>();

    protected override void OnFrame()
    {
        foreach (var (toggle, flag) in switches)
            toggle.Slide(flag(), Clock.RealFrameTime);
    }

    void SetupEvents()
    {
        // The position in Tabs is cast to TabType, so both must keep the same order.
        foreach (var (index, tab) in Tabs.Index())
            OnClick(tab?.button, () => OpenTab((TabType)index));
        OnClick(applyButton, ApplyPendingSettings);
        OnClick(cancelButton, CancelPendingChanges);

        // Each lambda looks up pendingSettings anew when called. Cancelling and the preset put
        // another record there, and a reference taken once would go on editing the old one.
        BindChoices(() => ref pendingSettings.globalQuality, qualityLowButton, qualityMediumButton, qualityHighButton);
        BindChoices(() => ref pendingSettings.textureQuality, textureLowButton, textureMediumButton, textureHighButton);
        BindChoices(() => ref pendingSettings.shadowQuality, shadowsOffButton, shadowsLowButton, shadowsMediumButton, shadowsHighButton);

        BindSwitch(() => ref pendingSettings.postFXEnabled, postFXToggle);
        BindSwitch(() => ref pendingSettings.bloomEnabled, bloomToggle);
        BindSwitch(() => ref pendingSettings.smhEnabled, smhToggle);
        BindSwitch(() => ref pendingSettings.colorAdjustmentsEnabled, colorAdjustmentsToggle);
        BindSwitch(() => ref pendingSettings.whiteBalanceEnabled, whiteBalanceToggle);
        BindSwitch(() => ref pendingSettings.vegetationEnabled, vegetationToggle);
        BindSwitch(() => ref pendingSettings.fogEnabled, fogToggle);
        BindSwitch(() => ref pendingSettings.voiceEnabled, voiceToggle);
        BindSwitch(() => ref pendingSettings.pushToTalkEnabled, pushToTalkToggle);

        BindVolume(() => ref pendingSettings.masterVolume, masterVolumeSlider, masterVolumeText);
        BindVolume(() => ref pendingSettings.musicVolume, musicVolumeSlider, musicVolumeText);
        BindVolume(() => ref pendingSettings.sfxVolume, sfxVolumeSlider, sfxVolumeText);
        BindVolume(() => ref pendingSettings.voiceVolume, voiceVolumeSlider, voiceVolumeText);
        BindSlider(() => ref pendingSettings.cameraDistanceScale, cameraDistanceSlider, (cameraDistanceMin, cameraDistanceMax),
            scale => cameraDistanceText?.Text = $"{scale:0.00}x");
    }

    void RefreshAllUI()
    {
        showPending?.Invoke();
        UpdateApplyButtonState();
    }

    /// <param name="options">In the order of the enumeration's values.</param>
    void BindChoices<T>(Pending<T> member, params OptionButton?[] options) where T : struct, Enum
    {
        // Pairs buttons and values by position and stops at the shorter list: for the shadows,
        // Off, Low, Medium and High take the four buttons in turn. A button passed out of order
        // would set the wrong level.
        foreach (var (option, choice) in options.Zip(Enum.GetValues<T>()))
        {
            showPending += () => option?.Draw(isSelected: member().Equals(choice));
            OnClick(option?.button, () =>
            {
                member() = choice;
                // The whole row needs drawing again, since the option chosen before has to lose
                // its mark.
                RefreshAllUI();
            });
        }
    }

    void BindSwitch(Pending<bool> flag, MiniToggleUI? toggle)
    {
        if (toggle is null)
            return;

        switches.Add((toggle, flag));
        // A refresh jumps straight to the state; only a click is shown as a slide.
        showPending += () => toggle.Snap(flag());
        OnClick(toggle.button, () =>
        {
            // Flipping the flag is enough to move the switch, because OnFrame reads the flag and
            // slides toward it.
            flag() = !flag();
            UpdateApplyButtonState();
        });
    }

    /// <summary>
    /// Shows whole percents: 0.256 becomes 25.6 and reads 26%.
    /// </summary>
    void BindVolume(Pending<float> member, Slider? slider, Label? text) =>
        BindSlider(member, slider, (0, 1), volume => text?.Text = $"{(int)MathF.Round(volume * 100, MidpointRounding.ToEven)}%");

    void BindSlider(Pending<float> member, Slider? slider, (float Min, float Max) range, Action<float> showText)
    {
        // Registered before the null check, so a label without a slider still shows its value.
        showPending += () => showText(member());
        if (slider is null)
            return;

        (slider.Min, slider.Max) = range;
        // Showing a value is not an edit, so it is set without passing through the Changed handler
        // below.
        showPending += () => slider.SetSilently(member());
        slider.ClearListeners();
        slider.Changed += value =>
        {
            member() = value;
            // Only this slider's own text can have changed, so a drag does without a full refresh.
            showText(value);
            UpdateApplyButtonState();
        };
    }

    static void OnClick(Button? button, Action action)
    {
        // Drops earlier listeners so that one click runs one action. A button bound twice keeps
        // only the later action.
        button?.ClearListeners();
        button?.Clicked += action;
    }
}
