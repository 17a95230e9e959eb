using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>A sprite of pixels, made when it is first shown. Keep it in a static: it is made once for each instance.</summary>
public sealed record Picture : Sprite
{
    // Sharp in windows up to twice the reference size.
    const int PixelsPerUnit = 2;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Lazy<SKImage> image;

    /// <summary>From a drawing of that size in canvas units, y down.</summary>
    public Picture(int width, int height, Action<SKCanvas> draw) =>
        (Aspect, image) = ((float)width / height, new(() => Draw(width, height, draw)));

    public override float? Aspect { get; }

    public override void Paint(Pen pen, SKRect frame, Color tint) => pen.Canvas.DrawImage(image.Value, frame, Smooth, pen.Tinted(tint));

    static SKImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width * PixelsPerUnit, height * PixelsPerUnit, SKColorType.Rgba8888));
        surface.Canvas.Scale(PixelsPerUnit);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
