/*
 * Carries a settings record into the graphics options, the scene's objects, the post-processing
 * effects, the mixer and the voice chat. ApplySettings is the way in: it first sees that the
 * cached scene objects are there, then sets one area after another. The caches are filled at
 * start-up, once more by LookAgain, and on a later apply for any array that is still empty.
 * ApplyVolumes is static and is handed its mixer, so volumes can be set without a panel.
 */
using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Game.Common;
using Empina.Game.Session.Voice;

namespace Empina.Game.Interface.Settings;

// What a record does to the engine and the scene.
public sealed partial class GameSettingsPanel
{
    public PostVolume? globalVolume;
    public SceneObject? cameraDistanceTarget;
    public Vector3 baseCameraLocalPosition = new(0, 2, -6);
    public float cameraDistanceMin = 0.7f, cameraDistanceMax = 1.5f;
    public string vegetationTag = Tags.Vegetation;
    public bool disableLODOnUltra = true;
    public float normalLODBias = 1, ultraLODBias = 1000;
    public string musicVolumeParameter = AudioGroup.Music.Parameter, sfxVolumeParameter = AudioGroup.Effects.Parameter;

    PostEffect? bloom, shadowsMidtonesHighlights, colorAdjustments, whiteBalance;
    SceneObject[] vegetationObjects = [];
    Light[] sceneLights = [];
    LodGroup[] sceneLODGroups = [];

    void ApplySettings(SettingsData settings, bool isStartUp)
    {
        // The search has to come first, because the steps below work on the cached arrays and
        // effects.
        FindWhatIsMissing(isStartUp);
        App.Graphics.QualityLevel = (int)settings.globalQuality;
        // The limit runs against the enumeration: High is 0, Medium 1, Low 2. InEffect reads it
        // back by the same table, so the two must change together.
        App.Graphics.MipmapLimit = settings.textureQuality switch { TextureQuality.Low => 2, TextureQuality.Medium => 1, _ => 0 };
        ApplyShadows(settings.shadowQuality);
        // Ultra takes both textures and shadows at High; the global quality has no say in it.
        ApplyDetail(isUltra: settings is { textureQuality: TextureQuality.High, shadowQuality: ShadowQualityLevel.High });
        ApplyPostProcessing(settings);
        foreach (var plants in vegetationObjects)
            plants.IfAlive()?.SetActive(settings.vegetationEnabled);
        Scene.Atmosphere.HasFog = settings.fogEnabled;
        ApplyVolumes(App.Mixer, settings, musicVolumeParameter, sfxVolumeParameter);
        VoiceAudioHandler.SetVoiceSettings(settings.voiceEnabled, settings.voiceVolume, settings.pushToTalkEnabled);
        // Scales the offset but keeps its height: at 1.5, (0, 2, -6) becomes (0, 2, -9).
        cameraDistanceTarget?.LocalPosition =
            (baseCameraLocalPosition * settings.cameraDistanceScale) with { Y = baseCameraLocalPosition.Y };
    }

    void ApplyShadows(ShadowQualityLevel level)
    {
        // A level outside the enumeration, which a stored number can produce, assigns the present
        // four values back and so changes nothing here.
        var graphics = App.Graphics;
        (graphics.Shadows, graphics.ShadowResolution, graphics.ShadowCascades, graphics.ShadowDistance) = level switch
        {
            ShadowQualityLevel.Off => (ShadowKind.None, ShadowResolution.Low, 0, 0),
            ShadowQualityLevel.Low => (ShadowKind.Hard, ShadowResolution.Low, 0, 20),
            ShadowQualityLevel.Medium => (ShadowKind.Soft, ShadowResolution.Medium, 2, 45),
            ShadowQualityLevel.High => (ShadowKind.Soft, ShadowResolution.High, 4, 80),
            _ => (graphics.Shadows, graphics.ShadowResolution, graphics.ShadowCascades, graphics.ShadowDistance),
        };

        // The lights have a table of their own, whose last arm serves High and any unknown level.
        var cast = level switch
        {
            ShadowQualityLevel.Off => (ShadowKind.None, 0),
            ShadowQualityLevel.Low => (ShadowKind.Hard, 0.6f),
            ShadowQualityLevel.Medium => (ShadowKind.Soft, 0.8f),
            _ => (ShadowKind.Soft, 1),
        };
        foreach (var light in sceneLights)
            (light.Shadows, light.ShadowStrength) = cast;
    }

    void ApplyDetail(bool isUltra)
    {
        App.Graphics.LodBias = isUltra ? ultraLODBias : normalLODBias;
        // Zero pins a group to its first level; null lifts that again, so leaving ultra undoes it.
        foreach (var group in sceneLODGroups)
            group.ForcedLevel = isUltra && disableLODOnUltra ? 0 : null;
    }

    void ApplyPostProcessing(SettingsData settings)
    {
        // The main switch gates the four effects as well. Their own flags stay in the record, so
        // they come back as they were when it is turned on again.
        bool isOn = settings.postFXEnabled;
        globalVolume?.Enabled = isOn;
        bloom?.IsActive = isOn && settings.bloomEnabled;
        shadowsMidtonesHighlights?.IsActive = isOn && settings.smhEnabled;
        colorAdjustments?.IsActive = isOn && settings.colorAdjustmentsEnabled;
        whiteBalance?.IsActive = isOn && settings.whiteBalanceEnabled;
    }

    internal static void ApplyVolumes(Mixer mixer, SettingsData settings, string musicParameter, string effectsParameter)
    {
        mixer.MasterVolume = settings.masterVolume;
        SetMixerVolume(mixer, musicParameter, settings.musicVolume);
        SetMixerVolume(mixer, effectsParameter, settings.sfxVolume);
    }

    static void SetMixerVolume(Mixer mixer, string parameter, float volume)
    {
        // A linear volume becomes decibels: 1 gives 0, 0.5 about -6, 0.1 gives -20. The formula
        // reaches -80 at 0.0001, so the curve meets the fixed floor there, and the logarithm of 0,
        // which is minus infinity, is never taken.
        const float Inaudible = 0.0001f, Silence = -80;
        if (parameter.Length > 0)
            mixer.SetLevel(parameter, volume > Inaudible ? 20 * MathF.Log10(volume) : Silence);
    }

    void FindWhatIsMissing(bool isStartUp)
    {
        if (isStartUp)
            FindOverrides();
        // An empty array is searched for again on each apply until something turns up. A filled
        // one is kept, so objects that join the scene later are not noticed here.
        if (isStartUp || vegetationObjects.Length == 0)
            FindVegetation();
        if (isStartUp || sceneLights.Length == 0)
            FindLights();
        if (isStartUp || sceneLODGroups.Length == 0)
            FindDetailGroups();
    }

    /// <summary>For what joined the scene as it started: one search a frame.</summary>
    IEnumerable<Wait> LookAgain()
    {
        FindOverrides();
        yield return Wait.Frame;
        FindVegetation();
        yield return Wait.Frame;
        FindLights();
        yield return Wait.Frame;
        FindDetailGroups();
    }

    void FindOverrides()
    {
        // Without a volume all four become null, and the code that sets or reads them passes over
        // them.
        bloom = globalVolume?.Effect<Bloom>();
        shadowsMidtonesHighlights = globalVolume?.Effect<ShadowsMidtonesHighlights>();
        colorAdjustments = globalVolume?.Effect<ColorAdjustments>();
        whiteBalance = globalVolume?.Effect<WhiteBalance>();
    }

    /// <summary>
    /// Inactive objects are included because plants that an earlier apply switched off must be
    /// found to be switched on again. A blank tag yields no plants instead of a search.
    /// </summary>
    void FindVegetation() =>
        vegetationObjects = string.IsNullOrWhiteSpace(vegetationTag) ? [] : Scene.FindAllTagged(vegetationTag, includeInactive: true);

    void FindLights() => sceneLights = Scene.FindAll<Light>(includeInactive: true);

    void FindDetailGroups() => sceneLODGroups = Scene.FindAll<LodGroup>(includeInactive: true);
}
