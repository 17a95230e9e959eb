using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

enum Edges
{
    Jagged,

    /// <summary>Blurred along their length in the finished picture.</summary>
    Smoothed,
    Multisampled,
}

/// <summary>What a quality level means on this device.</summary>
readonly record struct Quality(Edges Edges, int MostLamps, Filtering Filtering)
{
    public static Quality Of(GraphicsSettings settings, Device device)
    {
        var fine = new Filtering(settings.MipmapLimit, BlendsSizes: true, MathF.Min(device.MostAnisotropy, 16));

        // A processor has no anisotropy or multisampling to give up on the way down to medium, so it gives up blending between sizes.
        var fair = fine with { BlendsSizes = !device.IsSoftware, Anisotropy = MathF.Min(fine.Anisotropy, 4) };
        return settings.QualityLevel switch
        {
            GraphicsSettings.LowQuality => new(Edges.Jagged, Lamps.Few, fine with { BlendsSizes = false, Anisotropy = 1 }),
            GraphicsSettings.MediumQuality => new(Edges.Smoothed, Lamps.Many, fair),
            _ => new(device.IsSoftware ? Edges.Smoothed : Edges.Multisampled, Lamps.Many, fine),
        };
    }
}
