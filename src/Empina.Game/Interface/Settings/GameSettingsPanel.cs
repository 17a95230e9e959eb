/*
 * Holds the current and the pending record and moves settings between them. Applying puts the
 * pending one into effect, copies it to the current one and saves it; cancelling copies the
 * current one back. Opening first reads in what the engine has in effect, then starts from a fresh
 * pending copy. After each of these the Apply button is set by comparing the two records.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Settings;

/// <summary>
/// The settings screen. It applies the stored record when its scene opens, so it belongs on an object that is always active.
/// The controls edit a pending copy, which counts for nothing until it is applied.
/// </summary>
public sealed partial class GameSettingsPanel : Component
{
    public bool loadSavedSettingsOnStart = true;
    public TabType defaultTab;
    public float selectedTabAlpha = 1, unselectedTabAlpha;
    public TabUI? generalTab, graphicsTab, audioTab, controlsTab;
    public Button? applyButton, cancelButton;
    public StateButtonUI? applyButtonUI, cancelButtonUI;

    /// <summary>
    /// The numbers serve as positions in Tabs.
    /// </summary>
    public enum TabType
    {
        General,
        Graphics,
        Audio,
        Controls,
    }

    public SettingsData currentSettings { get; private set; } = new();

    public SettingsData pendingSettings { get; private set; } = new();

    public TabType currentTab { get; private set; }

    bool HasPendingChanges => !AreSettingsEqual(pendingSettings, currentSettings);

    /// <summary>In the order of <see cref="TabType"/>.</summary>
    TabUI?[] Tabs => [generalTab, graphicsTab, audioTab, controlsTab];

    public void ApplyPendingSettings()
    {
        ApplySettings(pendingSettings, isStartUp: false);
        // Copied, not assigned: with one shared instance later edits would alter both records, and
        // no change would ever show as pending.
        currentSettings = CloneSettings(pendingSettings);
        SaveSettings();
        UpdateApplyButtonState();
    }

    public void CancelPendingChanges()
    {
        pendingSettings = CloneSettings(currentSettings);
        RefreshAllUI();
    }

    public void ApplyPerformancePresetAndSave()
    {
        // Starts from the current record, so edits not yet applied are dropped.
        pendingSettings = BuildPerformancePreset(currentSettings);
        ApplyPendingSettings();
        // Applying updates only the main buttons, so the other controls are brought in line here.
        RefreshAllUI();
    }

    public void OnOpenPanel()
    {
        // Comes before the cancel, which copies this record into the pending one; unapplied edits
        // are lost on opening.
        currentSettings = InEffect(currentSettings);
        CancelPendingChanges();
        OpenTab(defaultTab);
    }

    public void OpenGeneralTab() => OpenTab(TabType.General);

    public void OpenGraphicsTab() => OpenTab(TabType.Graphics);

    protected override void OnCreate()
    {
        if (pushToTalkToggle?.button is null)
            Log.Error("[GameSettingsPanel] ATENÇÃO: Você esqueceu de arrastar o botão do Push-to-Talk no Inspector!");

        currentSettings = loadSavedSettingsOnStart ? LoadSavedSettings() : LoadDefaultSettings();
        SetupEvents();
        // Must come before OnOpenPanel, which reads quality, textures and effects back from the
        // engine and would otherwise replace the loaded values with whatever was set there. The
        // controls are bound by then, ready for the refresh it triggers.
        ApplySettings(currentSettings, isStartUp: true);
        OnOpenPanel();
    }

    protected override void OnStart() => Run(LookAgain());

    void OpenTab(TabType chosen)
    {
        currentTab = chosen;
        foreach (var (index, tab) in Tabs.Index())
            tab?.Draw(isSelected: index == (int)chosen, index == (int)chosen ? selectedTabAlpha : unselectedTabAlpha);
    }

    void UpdateApplyButtonState()
    {
        applyButton?.Interactable = HasPendingChanges;
        RefreshMainButtonsVisuals();
    }

    void RefreshMainButtonsVisuals()
    {
        applyButtonUI?.Draw(isActive: HasPendingChanges);
        // Cancel is drawn as active even when nothing is pending.
        cancelButtonUI?.Draw(isActive: true);
    }
}
