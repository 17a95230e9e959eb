using Empina.Engine.Graphics;

namespace Empina.Game.Interface.Options;

/// <summary>
/// Stores what is in effect for each quick option that was never chosen, before <see cref="OptionsMenu"/> starts. A first look at the
/// page then changes nothing, where that menu's own defaults would put the picture at its poorest.
/// </summary>
public sealed class OptionsInEffect(PostVolume? volume) : Component
{
    protected override void OnCreate()
    {
        StoreIfMissing(OptionKeys.Quality, App.Graphics.QualityLevel);
        StoreIfMissing(OptionKeys.Textures, OptionsMenu.FullTextures - App.Graphics.MipmapLimit);
        StoreIfMissing(OptionKeys.Bloom, volume?.Active<Bloom>() is null ? 0 : 1);
    }

    void StoreIfMissing(string key, int value)
    {
        if (!Preferences.Has(key))
            Preferences.SetInt(key, value);
    }
}
