using SkiaSharp;

namespace Empina.Engine.Navigation;

/// <summary>A map: the ground it covers, its scale and its picture. Keep it in a static, as the picture is made once for each.</summary>
public sealed class MapProfile
{
    const float PixelsPerMetre = 2;

    // One mipmap level at a time: blending two would double the cost of every pixel without a graphics card.
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly Lazy<SKShader> picture;

    /// <param name="draw">Paints the ground in metres, with x east and y south: the point (x, z) is at (x, −z).</param>
    public MapProfile(Bounds bounds, Vector2 unitScale, Action<SKCanvas> draw) =>
        (Bounds, UnitScale, picture) = (bounds, unitScale, new(() => Draw(draw)));

    public Bounds Bounds { get; }

    /// <summary>Canvas units to a metre, eastward and northward.</summary>
    public Vector2 UnitScale { get; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size => UnitScale * new Vector2(Bounds.Size.X, Bounds.Size.Z);

    internal bool IsDrawn => picture.IsValueCreated;

    /// <summary>In metres from the map's centre, y south. The colour at its edge goes on for ever. Slow until it is drawn.</summary>
    internal SKShader Picture => picture.Value;

    SKShader Draw(Action<SKCanvas> draw)
    {
        // Two bytes a pixel are enough for a map's flat colours, and it is the largest picture in the game.
        var pixels = new SKImageInfo((int)(Bounds.Size.X * PixelsPerMetre), (int)(Bounds.Size.Z * PixelsPerMetre), SKColorType.Rgb565);
        using var surface = SKSurface.Create(pixels.WithAlphaType(SKAlphaType.Opaque));
        surface.Canvas.Scale(PixelsPerMetre);
        surface.Canvas.Translate(-Bounds.Min.X, Bounds.Max.Z);
        draw(surface.Canvas);

        using var image = surface.Snapshot();
        var toMetres = SKMatrix.CreateScaleTranslation(1 / PixelsPerMetre, 1 / PixelsPerMetre, -Bounds.Size.X / 2, -Bounds.Size.Z / 2);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling, toMetres);
    }
}
