using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>
/// A sprite that shows a real model on a clear background, filling its frame. It is drawn once, a moment after it is first shown,
/// so keep it in a static. Where nothing is drawn the model is never built.
/// </summary>
/// <param name="BuildModel">Makes an object that is in no scene. It runs on another thread.</param>
public sealed record Portrait(Func<SceneObject> BuildModel, int Width = 256, int Height = 256) : Sprite
{
    /// <summary>The turn of the camera, as Euler angles. The default looks down a little on the model's front and right side.</summary>
    public Vector3 ViewAngles { get; init; } = new(10, 235, 0);

    public override float? Aspect => (float)Width / Height;

    public override void Paint(Pen pen, SKRect frame, Color tint)
    {
        if (pen.Studio?.ImageOf(this) is { } image)
            pen.Canvas.DrawImage(image, frame, Picture.Smooth, pen.Tinted(tint));
    }
}

public interface IPortraitStudio
{
    /// <summary>None until it is ready. The first call orders it.</summary>
    SKImage? ImageOf(Portrait portrait);
}
