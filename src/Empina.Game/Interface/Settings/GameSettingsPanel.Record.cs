/*
 * Defines the settings record, its stored JSON form, and how it is read, copied and compared.
 * Reading runs from the preferences through Parse to ReadStored, which limits the volumes;
 * LoadSavedSettings then limits the camera scale, which needs the range held by the panel
 * instance. SaveSettings wraps the current record, writes it under the same key and flushes.
 * Copies and comparisons lean on SettingsData being a record, with equality by value.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Empina.Engine.Storage;

namespace Empina.Game.Interface.Settings;

// The record and its stored form.
public sealed partial class GameSettingsPanel
{
    /// <summary>
    /// Reading and saving share this key. Under another key the settings already stored would not
    /// be found, and the defaults would apply.
    /// </summary>
    public const string SaveKey = "GAME_SETTINGS_PANEL_V4";

    /// <summary>The engine's quality levels.</summary>
    public enum GlobalQuality
    {
        Low,
        Medium,
        High,
    }

    public enum TextureQuality
    {
        Low,
        Medium,
        High,
    }

    /// <summary>
    /// The values are stored as numbers and paired with the buttons in this order, so a level
    /// inserted in the middle would shift the meaning of both.
    /// </summary>
    public enum ShadowQualityLevel
    {
        Off,
        Low,
        Medium,
        High,
    }

    /// <summary>A member that a stored text lacks keeps the value given here. The order is that of the stored text.</summary>
    public sealed record SettingsData
    {
        /// <summary>
        /// These are fields, which the serializer leaves out unless IncludeFields is set, as it is
        /// on StoredForm.
        /// </summary>
        public GlobalQuality globalQuality = GlobalQuality.High;
        public TextureQuality textureQuality = TextureQuality.High;
        public ShadowQualityLevel shadowQuality = ShadowQualityLevel.Medium;
        public bool postFXEnabled = true, bloomEnabled = true, smhEnabled = true;
        public bool colorAdjustmentsEnabled = true, whiteBalanceEnabled = true;
        public bool vegetationEnabled = true, fogEnabled = true;
        public float masterVolume = 1, musicVolume = 1, sfxVolume = 1;
        public bool voiceEnabled = true, pushToTalkEnabled = true;
        public float voiceVolume = 1, cameraDistanceScale = 1;
    }

    public sealed class SaveWrapper
    {
        public SettingsData? data;
    }

    /// <summary>The stored record with its volumes in range, or the defaults when nothing usable is stored.</summary>
    internal static SettingsData ReadStored(Preferences preferences)
    {
        // Defaults are returned when the key is absent, when the text is not valid JSON, and when
        // the JSON holds no data object.
        if (!preferences.Has(SaveKey) || Parse(preferences.GetString(SaveKey)) is not { } stored)
            return LoadDefaultSettings();

        return stored with
        {
            masterVolume = Scalar.Clamp01(stored.masterVolume),
            musicVolume = Scalar.Clamp01(stored.musicVolume),
            sfxVolume = Scalar.Clamp01(stored.sfxVolume),
            voiceVolume = Scalar.Clamp01(stored.voiceVolume),
        };
    }

    static SettingsData? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, StoredForm.Default.SaveWrapper)?.data;
        }
        catch (JsonException)
        {
            // Malformed text counts as nothing stored, so it cannot stop the panel from starting.
            return null;
        }
    }

    /// <summary>
    /// Differs from the record's own initial values in push-to-talk alone: off when nothing is
    /// stored, on when a stored text merely lacks the member.
    /// </summary>
    static SettingsData LoadDefaultSettings() => new() { pushToTalkEnabled = false };

    SettingsData LoadSavedSettings()
    {
        var stored = ReadStored(Preferences);
        // With the initial range a stored 2 becomes 1.5. Math.Clamp throws if the minimum exceeds
        // the maximum, so those two fields must stay in order.
        return stored with { cameraDistanceScale = Math.Clamp(stored.cameraDistanceScale, cameraDistanceMin, cameraDistanceMax) };
    }

    void SaveSettings()
    {
        Preferences.SetString(SaveKey, JsonSerializer.Serialize(new() { data = currentSettings }, StoredForm.Default.SaveWrapper));
        Preferences.Flush();
    }

    /// <summary>
    /// An empty with-expression makes a new instance, so edits to one copy do not reach the other.
    /// </summary>
    static SettingsData CloneSettings(SettingsData settings) => settings with { };

    /// <summary>
    /// Sound, voice and camera members carry over from the record passed in.
    /// </summary>
    static SettingsData BuildPerformancePreset(SettingsData settings) => settings with
    {
        globalQuality = GlobalQuality.Low,
        textureQuality = TextureQuality.Medium,
        shadowQuality = ShadowQualityLevel.Off,
        postFXEnabled = false,
        bloomEnabled = false,
        smhEnabled = false,
        colorAdjustmentsEnabled = false,
        whiteBalanceEnabled = false,
        vegetationEnabled = false,
        fogEnabled = false,
    };

    /// <summary>A slider that was dragged away and back need not hit the very same number.</summary>
    static bool AreSettingsEqual(SettingsData a, SettingsData b)
    {
        // Numbers of b that are close enough take a's value first; the record's own equality then
        // compares all members, including any added later.
        return a == b with
        {
            masterVolume = Snapped(b.masterVolume, a.masterVolume),
            musicVolume = Snapped(b.musicVolume, a.musicVolume),
            sfxVolume = Snapped(b.sfxVolume, a.sfxVolume),
            voiceVolume = Snapped(b.voiceVolume, a.voiceVolume),
            cameraDistanceScale = Snapped(b.cameraDistanceScale, a.cameraDistanceScale),
        };

        // The tolerance is a millionth of the larger magnitude, with a tiny floor near zero: 0.5
        // and 0.5000002 count as equal, 0.5 and 0.501 do not.
        static float Snapped(float value, float to) =>
            MathF.Abs(value - to) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(value), MathF.Abs(to)), 8 * float.Epsilon) ? to : value;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(SaveWrapper))]
    sealed partial class StoredForm : JsonSerializerContext;
}
