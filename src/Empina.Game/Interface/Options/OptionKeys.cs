namespace Empina.Game.Interface.Options;

/// <summary>The preference keys of the quick options, one for each.</summary>
public static class OptionKeys
{
    public const string Quality = "sQ", Textures = "tQ";
    public const string Bloom = "bloom", DepthOfField = "depth", Ambient = "ambient";
    public const string RenderDistance = "RenderDistance";
}
