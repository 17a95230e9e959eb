using Empina.Engine.Graphics;

namespace Empina.Game.Interface.Options;

/// <summary>
/// Stores what is in effect under each quick option whenever their page opens, before its widgets show the keys. Opening the
/// page then changes nothing, and it shows what the settings panel put into effect since.
/// </summary>
public sealed class OptionsInEffect(PostVolume? volume) : Component
{
    protected override void OnEnable()
    {
        Preferences.SetInt(OptionKeys.Quality, App.Graphics.QualityLevel);
        Preferences.SetInt(OptionKeys.Textures, Math.Max(OptionsMenu.FullTextures - App.Graphics.MipmapLimit, 0));
        Preferences.SetInt(OptionKeys.Bloom, IsShown<Bloom>() ? 1 : 0);
        Preferences.SetInt(OptionKeys.DepthOfField, IsShown<DepthOfField>() ? 1 : 0);
        Preferences.SetInt(OptionKeys.Ambient, IsShown<AmbientOcclusion>() && IsShown<Vignette>() ? 1 : 0);
    }

    bool IsShown<T>() where T : PostEffect => volume is { Enabled: true } && volume.Active<T>() is not null;
}
