using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

enum Edges
{
    Jagged,

    /// <summary>Blurred along their length in the finished picture.</summary>
    Smoothed,

    /// <summary>Sampled four times in each pixel, and smoothed too: the rims of leaves and railings are no triangle's edge.</summary>
    Multisampled,
}

/// <summary>What a quality level means on this hardware.</summary>
readonly record struct Quality(Edges Edges, int MostLamps, Filtering Filtering, bool IsSceneryMatt = false)
{
    public static Quality Of(GraphicsSettings settings, Hardware hardware)
    {
        var fine = new Filtering(settings.MipmapLimit, BlendsSizes: true, MathF.Min(hardware.MostAnisotropy, 16));

        // A processor has no anisotropy or multisampling to give up on the way down to medium, so it gives up blending between sizes.
        var fair = fine with { BlendsSizes = !hardware.IsSoftware, Anisotropy = MathF.Min(fine.Anisotropy, 4) };
        return settings.QualityLevel switch
        {
            GraphicsSettings.LowQuality =>
                new(Edges.Jagged, Lamps.Few, fine with { BlendsSizes = false, Anisotropy = 1 }, IsSceneryMatt: true),
            GraphicsSettings.MediumQuality => new(Edges.Smoothed, Lamps.Many, fair),
            _ => new(hardware.IsSoftware ? Edges.Smoothed : Edges.Multisampled, Lamps.Many, fine),
        };
    }
}
