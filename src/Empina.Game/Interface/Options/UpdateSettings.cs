namespace Empina.Game.Interface.Options;

/// <summary>Puts the quick options' quality and textures into effect in a scene that does not offer them.</summary>
public sealed class UpdateSettings : Component
{
    protected override void OnStart()
    {
        App.Graphics.QualityLevel = Preferences.GetInt(OptionKeys.Quality);
        App.Graphics.MipmapLimit = OptionsMenu.FullTextures - Preferences.GetInt(OptionKeys.Textures, OptionsMenu.FullTextures);
    }
}
