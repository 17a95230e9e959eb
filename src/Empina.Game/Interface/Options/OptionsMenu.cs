using Empina.Engine.Graphics;
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Cameras;

namespace Empina.Game.Interface.Options;

/// <summary>
/// The quick options. They know nothing of the settings panel and take effect only when chosen: their page shows what is in effect
/// (see <see cref="OptionsInEffect"/>).
/// </summary>
public sealed class OptionsMenu : Component
{
    /// <summary>The best texture choice. Each one below it halves the textures once more.</summary>
    internal const int FullTextures = 2;

    // Places in the volume's list of effects.
    const int Bloom = 0, Occlusion = 1, Vignette = 3, DepthOfField = 4;

    public PostVolume? Volume;
    public CameraController? CameraController;

    /// <summary>Chooses the engine's whole quality level.</summary>
    public void SetShadows(int quality)
    {
        App.Graphics.QualityLevel = quality;
        Preferences.SetInt(OptionKeys.Quality, quality);
        SetTextures(Preferences.GetInt(OptionKeys.Textures, FullTextures));
    }

    public void SetTextures(int quality)
    {
        App.Graphics.MipmapLimit = FullTextures - quality;
        Preferences.SetInt(OptionKeys.Textures, quality);
    }

    public void ActivateBloom(bool value) => Activate(OptionKeys.Bloom, value, Bloom);

    public void ActivateDepthOfField(bool value) => Activate(OptionKeys.DepthOfField, value, DepthOfField);

    public void ActivateAmbient(bool value) => Activate(OptionKeys.Ambient, value, Occlusion, Vignette);

    /// <param name="value">1 for the joystick, 0 for buttons.</param>
    public void ChangeControllerSettings(int value)
    {
        Preferences.SetInt(PreferenceKeys.JoystickMode, value);
        Run(ControlMode.HandToVehicle(value));
    }

    /// <summary>The vehicle keeps its rotation and its velocity.</summary>
    public void Respawn(int index)
    {
        if (PlayerSpawner.spawners.ElementAtOrDefault(index).IfAlive() is { } spawner)
            Vehicle.Owner?.SceneObject.Position = spawner.Position;
    }

    /// <summary>An effect chosen while the settings keep all effects off comes alone: what was off before stays off.</summary>
    void Activate(string key, bool isOn, params ReadOnlySpan<int> effects)
    {
        if (isOn && Volume is { Enabled: false })
        {
            foreach (var other in Volume.Effects)
                other.IsActive = false;
            Volume.Enabled = true;
        }

        foreach (int effect in effects)
            Volume?.Effects.ElementAtOrDefault(effect)?.IsActive = isOn;
        Preferences.SetInt(key, isOn ? 1 : 0);
    }
}
