/*
 * Draws the game's name as a vector sticker and wraps it in an image of any width. Draw sets up a
 * tilted coordinate system whose origin is the left end of the word's baseline, and the other
 * methods work in it, with negative y above the baseline. Word builds the outline of the letters,
 * whose right edge also places the ribbon. The ribbon is painted first, so that the word lies over
 * it.
 */
using Empina.Engine.Ui;
using SkiaSharp;

namespace Empina.Content.Screens;

/// <summary>The game's name as a sticker, its letters growing as it lifts its front end.</summary>
public static class Logo
{
    const int Width = 560, Height = 230;
    const string Name = "EMPINA", Motto = "SÓ NO GRAU";
    const float Lift = 7, FirstLetter = 98, Growth = 8, Weight = 7, Rim = 9;

    public static Picture Sticker { get; } = new(Width, Height, Draw);

    /// <summary>
    /// The height follows from the width, in float arithmetic because width is a float: 420 wide
    /// gives 420 * 230 / 560 = 172.5 high.
    /// </summary>
    public static Image At(float width) => Kit.Figure(Sticker, width, width * Height / Width).Named("Logo");

    static void Draw(SKCanvas canvas)
    {
        // Moving before rotating makes the start of the baseline the pivot. With y pointing down,
        // the negative angle raises the right end.
        canvas.Translate(34, 176);
        canvas.RotateDegrees(-Lift);
        using var word = Word();
        DrawRibbon(canvas, word.Bounds.Right);
        DrawWord(canvas, word);
    }

    static SKPath Word()
    {
        // Joins the letters into one path, which the caller disposes. Sizes run from 98 for the
        // first letter to 98 + 8 * 5 = 138 for the sixth.
        using var word = new SKPathBuilder();
        float left = 0;
        foreach (var (index, letter) in Name.Index())
        {
            using var font = Typeface.Bold.AtSize(FirstLetter + Growth * index, slant: 0.26f);
            using var outline = font.GetTextPath([letter], new SKPoint(left, 0));
            word.AddPath(outline);
            // Half the stroke weight is added to each advance, because the stroke drawn later
            // thickens the letters beyond their measured width.
            left += font.MeasureText([letter]) + Weight / 2;
        }

        return word.Detach();
    }

    static void DrawWord(SKCanvas canvas, SKPath word)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        // A stroke lies half outside its path: 25 wide reaches 12.5 out and the later coats' 7
        // reaches 3.5, which leaves a rim of 9.
        Coat(Theme.Ink, Weight + 2 * Rim, depth: 9);
        Coat(Theme.Dusk, Weight, depth: 8);

        SKColor[] colors = [Pen.ToSkia(Theme.Paper), Pen.ToSkia(Theme.Sun), Pen.ToSkia(Theme.Flame)];
        using var sunset = SKShader.CreateLinearGradient(new(0, word.Bounds.Top), new(0, 0), colors, [0, 0.45f, 1], SKShaderTileMode.Clamp);
        // Set after the two plain coats, since a shader takes the place of the paint's colour.
        // White keeps the gradient at full opacity.
        paint.Shader = sunset;
        Coat(Color.White, Weight, depth: 0);

        void Coat(Color color, float thickness, int depth)
        {
            (paint.Color, paint.StrokeWidth) = (Pen.ToSkia(color), thickness);
            // Paints from the farthest copy back to the word's own place, so nearer copies cover
            // farther ones and the offsets read as thickness. Depth 9 makes ten copies, the first
            // moved by (5.4, 9).
            for (int step = depth; step >= 0; step--)
            {
                using var moved = new SKAutoCanvasRestore(canvas);
                canvas.Translate(step * 0.6f, step);
                canvas.DrawPath(word, paint);
            }
        }
    }

    /// <summary>A strip of road under the word: the motto, and the dashes that a back tyre leaves.</summary>
    static void DrawRibbon(SKCanvas canvas, float right)
    {
        const float Top = 12, Bottom = 54, MottoWidth = 190, Dash = 30;
        using var leaning = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true, Color = Pen.ToSkia(Theme.Ink) };
        using var font = Typeface.Heavy.AtSize(25);
        // Leans the strip by the same 0.26 as the letters' slant. The restore above undoes it
        // before the word is drawn.
        canvas.Skew(-0.26f, 0);
        canvas.DrawRoundRect(new SKRect(right * 0.2f, Top - 12, right + 14, Bottom), 8, 8, paint);

        paint.Color = Pen.ToSkia(Theme.Paper);
        canvas.DrawText(Motto, right - 4, Bottom - 10, SKTextAlign.Right, font, paint);
        foreach (var (index, color) in new[] { Theme.Leaf, Theme.Sun, Theme.Sky, Theme.Flame }.Index())
        {
            paint.Color = Pen.ToSkia(color);
            // Dashes run leftwards from the room kept for the motto: the first starts at right -
            // 232, the fourth at right - 358. MottoWidth is a fixed figure, not measured, so it
            // has to follow a change of motto or font size.
            canvas.DrawRect(right - MottoWidth - (index + 1) * (Dash + 12), Top + 17, Dash, 12, paint);
        }
    }
}
