namespace Empina.Desktop.Rendering.Gpu;

/// <summary>What does the drawing.</summary>
/// <param name="IsSoftware">The processor does, so multisampling would double a frame's cost.</param>
readonly record struct Hardware(bool IsSoftware, float MostAnisotropy)
{
    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static Hardware Of(GL gl)
    {
        string name = gl.GetStringS(GLEnum.Renderer);
        bool isSoftware = Array.Exists(SoftwareNames, name.Contains);

        // A card takes 16 samples at most. Mesa's software filter visits every texel under a pixel instead, and for a repeating
        // picture on ground that runs to the horizon there is no end to them.
        bool hasAnisotropy = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        return new(isSoftware, hasAnisotropy ? gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy) : 1);
    }
}
