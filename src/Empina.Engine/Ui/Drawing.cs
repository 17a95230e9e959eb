using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>A sprite of plain shapes, drawn anew each time: for one so large that a <see cref="Picture"/> would take megabytes.</summary>
public sealed record Drawing : Sprite
{
    readonly Lazy<SKPicture> shapes;
    readonly SKRect sheet;

    /// <summary>From a drawing of that size in canvas units, y down.</summary>
    public Drawing(int width, int height, Action<SKCanvas> draw) =>
        (sheet, shapes) = (SKRect.Create(width, height), new(() => Record(draw)));

    public override float? Aspect => sheet.Width / sheet.Height;

    public override void Paint(Pen pen, SKRect frame, Color tint)
    {
        int saved = tint == Color.White && pen.Opacity == 1 ? pen.Canvas.Save() : pen.Canvas.SaveLayer(frame, pen.Tinted(tint));
        pen.Canvas.Translate(frame.Left, frame.Top);
        pen.Canvas.Scale(frame.Width / sheet.Width, frame.Height / sheet.Height);
        pen.Canvas.ClipRect(sheet);
        pen.Canvas.DrawPicture(shapes.Value);
        pen.Canvas.RestoreToCount(saved);
    }

    SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(sheet));
        return recorder.EndRecording();
    }
}
