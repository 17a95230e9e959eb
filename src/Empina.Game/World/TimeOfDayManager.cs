/*
 * Chooses day or night from the lobby's data, or from the saved preference when there is no lobby,
 * and applies it to the directional light, sky, ambient light and lit materials.
 * InitializeTimeOfDay is the way in: it takes the answer from AsksForNight and hands over to
 * SetDay or SetNight. Both store the choice in IsNight before anything else, because the step they
 * share, SetSurroundings, reads it back from there.
 */
using Empina.Engine.Graphics;
using Empina.Game.Common;

namespace Empina.Game.World;

/// <summary>Lights the riding world for day or for night, once, when a game begins. Ambient light and reflections follow the sky.</summary>
public sealed class TimeOfDayManager : Component
{
    const string NightFlag = "IS_NIGHT";

    /// <summary>
    /// Static, yet with a value for each app, so that apps in one process do not overwrite each
    /// other's choice.
    /// </summary>
    static readonly PerApp<bool> isNight = new();

    public Light? directionalLight;
    public Sky? daySkybox, nightSkybox;

    public Color dayLightColor = Color.White;
    public float dayLightIntensity = 1;
    public ShadowKind dayShadowType = ShadowKind.Soft;
    public float dayAmbientIntensity = 1;

    public float nightLightIntensity = 0.2f;
    public ShadowKind nightShadowType = ShadowKind.Hard;
    public float nightTemperature = 20000;
    public float nightAmbientIntensity = 0.3f;

    /// <summary>Materials whose emission is the town's windows and lamplight.</summary>
    public Material[] litByNight = [];

    /// <summary>The choice of the latest game.</summary>
    public static bool IsNight
    {
        get => isNight.Value;
        private set => isNight.Value = value;
    }

    /// <param name="lobbyData">That of the room's lobby, or none in a local game.</param>
    public void InitializeTimeOfDay(IReadOnlyDictionary<string, string>? lobbyData)
    {
        if (AsksForNight(lobbyData))
            SetNight();
        else
            SetDay();
    }

    bool AsksForNight(IReadOnlyDictionary<string, string>? lobbyData)
    {
        if (lobbyData is null)
        {
            Log.Warning("TimeOfDayManager: Lobby nulo. Assumindo modo local. Lendo preferências 'IsNight'...");
            return Preferences.GetInt(PreferenceKeys.IsNight) == 1;
        }

        // A missing flag leaves null here, which is not "1" and so means day, as does any other
        // text, such as "0" or "true".
        if (!lobbyData.TryGetValue(NightFlag, out string? flag))
            Log.Warning($"TimeOfDayManager: Flag '{NightFlag}' não encontrada no lobby. Usando Dia como padrão.");
        return flag == "1";
    }

    void SetDay()
    {
        IsNight = false;
        if (directionalLight.IfAlive() is { } sun)
            (sun.Temperature, sun.Color, sun.Intensity, sun.Shadows) = (null, dayLightColor, dayLightIntensity, dayShadowType);
        SetSurroundings(daySkybox, dayAmbientIntensity);
    }

    void SetNight()
    {
        IsNight = true;
        // The colour is not set, so the light keeps the one it had, under the night's temperature.
        if (directionalLight.IfAlive() is { } moon)
            (moon.Temperature, moon.Intensity, moon.Shadows) = (nightTemperature, nightLightIntensity, nightShadowType);
        SetSurroundings(nightSkybox, nightAmbientIntensity);
        UpdateAllHeadlightsInScene();
    }

    void SetSurroundings(Sky? sky, float ambientIntensity)
    {
        // With no sky assigned, the scene keeps the one it has.
        Scene.Atmosphere.Sky = sky ?? Scene.Atmosphere.Sky;
        Scene.Atmosphere.AmbientIntensity = ambientIntensity;
        foreach (var material in litByNight)
            material.IsEmissive = IsNight;
    }

    void UpdateAllHeadlightsInScene()
    {
        // Reaches the objects that carry the tag at this moment; one without a Light is passed
        // over.
        foreach (var headlight in Scene.FindAllTagged(Tags.Headlight))
            headlight.Get<Light>()?.Enabled = IsNight;
    }
}
