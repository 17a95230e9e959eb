namespace Empina.Game.Interface.Settings;

// The quick options change the picture behind the record's back. Before the record is shown, it takes in what they did.
public sealed partial class GameSettingsPanel
{
    /// <summary>Shows what is in effect, and keeps the player's unapplied edits when nothing changed behind them.</summary>
    public void TakeInWhatIsInEffect()
    {
        var seen = InEffect(currentSettings);
        if (seen == currentSettings)
            return;

        currentSettings = seen;
        pendingSettings = InEffect(pendingSettings);
        RefreshAllUI();
    }

    /// <summary>
    /// The record with the members that the quick options share with it read from the engine. With the effects off, the four
    /// switches under them keep what they were.
    /// </summary>
    SettingsData InEffect(SettingsData record)
    {
        var graphics = App.Graphics;
        var seen = record with
        {
            globalQuality = (GlobalQuality)graphics.QualityLevel,
            textureQuality = graphics.MipmapLimit switch { 0 => TextureQuality.High, 1 => TextureQuality.Medium, _ => TextureQuality.Low },
        };
        if (globalVolume is null)
            return seen;
        if (!globalVolume.Enabled)
            return seen with { postFXEnabled = false };

        return seen with
        {
            postFXEnabled = true,
            bloomEnabled = bloom?.IsActive ?? record.bloomEnabled,
            smhEnabled = shadowsMidtonesHighlights?.IsActive ?? record.smhEnabled,
            colorAdjustmentsEnabled = colorAdjustments?.IsActive ?? record.colorAdjustmentsEnabled,
            whiteBalanceEnabled = whiteBalance?.IsActive ?? record.whiteBalanceEnabled,
        };
    }
}
