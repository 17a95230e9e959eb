using Empina.Engine.Ui;
using SkiaSharp;

namespace Empina.Content.Textures;

/// <summary>Short strokes for painting square pictures. Colours are 0xRRGGBB.</summary>
static class Brushes
{
    /// <summary>The side of every picture, in pixels.</summary>
    public const int Side = 256;

    public static uint Grey(float level) => (uint)(Scalar.Clamp01(level) * 255) * 0x010101;

    public static uint Mix(uint from, uint to, float share)
    {
        var mixed = Color.Blend(Color.Hex(from), Color.Hex(to), share) * 255;
        return (uint)mixed.R << 16 | (uint)mixed.G << 8 | (uint)mixed.B;
    }

    static SKColor Ink(uint rgb, float alpha = 1) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    static SKPaint Paint(uint rgb, float alpha = 1) => new() { Color = Ink(rgb, alpha), IsAntialias = true };

    extension(SKCanvas canvas)
    {
        public void Wash(uint rgb) => canvas.Clear(Ink(rgb));

        public void Patch(float left, float top, float width, float height, uint rgb, float alpha = 1, float rounding = 0)
        {
            using var paint = Paint(rgb, alpha);
            canvas.DrawRoundRect(left, top, width, height, rounding, rounding, paint);
        }

        /// <summary>A rectangle that passes through the colours from top to bottom, or from left to right.</summary>
        public void Fade(float left, float top, float width, float height, uint[] colors, bool sideways = false)
        {
            SKPoint end = sideways ? new(left + width, top) : new(left, top + height);
            using var shader =
                SKShader.CreateLinearGradient(new(left, top), end, [.. colors.Select(rgb => Ink(rgb))], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(left, top, width, height, paint);
        }

        public void Dab(float x, float y, float halfWidth, float halfHeight, uint rgb, float alpha = 1, float turn = 0)
        {
            using var paint = Paint(rgb, alpha);
            canvas.Save();
            canvas.RotateDegrees(turn, x, y);
            canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
            canvas.Restore();
        }

        public void Stroke(float fromX, float fromY, float toX, float toY, float width, uint rgb, float alpha = 1)
        {
            using var paint = Paint(rgb, alpha);
            (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
            canvas.DrawLine(fromX, fromY, toX, toY, paint);
        }

        /// <summary>Fills an SVG path or, given a width, draws its line.</summary>
        public void Shape(string svgPath, uint rgb, float alpha = 1, float lineWidth = 0)
        {
            using var paint = Paint(rgb, alpha);
            using var path = SKPath.ParseSvgPathData(svgPath);
            (paint.IsStroke, paint.StrokeWidth) = (lineWidth > 0, lineWidth);
            canvas.DrawPath(path, paint);
        }

        /// <summary>A line centred in the picture, squeezed where it would be wider than <paramref name="room"/>.</summary>
        public void Letter(string text, float baseline, float size, uint rgb, float room = Side - 24, float outline = 0)
        {
            using var paint = Paint(rgb);
            using var font = Typeface.Bold.AtSize(size);
            font.ScaleX = MathF.Min(1, room / font.MeasureText(text));
            (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, outline);
            canvas.DrawText(text, Side / 2f, baseline, SKTextAlign.Center, font, paint);
        }

        /// <summary>
        /// Darkens the picture unevenly, in blotches of about <paramref name="size"/> pixels, and so that it still tiles.
        /// </summary>
        public void Weather(float size, float strength, float stretchDown = 1)
        {
            using var noise = SKShader.CreatePerlinNoiseFractalNoise(1 / size, 1 / size / stretchDown, 3, size, new SKSizeI(Side, Side));
            using var toSoot = SKColorFilter.CreateColorMatrix([.. new float[15], 2.5f * strength, 0, 0, 0, -0.9f * strength]);
            using var paint = new SKPaint { Shader = noise, ColorFilter = toSoot, BlendMode = SKBlendMode.SrcATop };
            canvas.DrawPaint(paint);
        }

        /// <summary>Draws at a point, and again beyond each edge that the drawing may cross, so that the picture tiles.</summary>
        public void Wrapping(float x, float y, float reach, Action<float, float> draw)
        {
            for (float across = x - Side; across < Side + reach; across += Side)
            {
                for (float down = y - Side; down < Side + reach; down += Side)
                {
                    if (across > -reach && down > -reach)
                        draw(across, down);
                }
            }
        }

        public void Speckle(int count, float radius, uint dark, uint light, float alpha)
        {
            var random = new Random(count);
            for (int i = 0; i < count; i++)
            {
                float size = radius * random.Between(0.5f, 1.3f);
                canvas.Dab(random.Between(0, Side), random.Between(0, Side), size, size, Mix(dark, light, random.NextSingle()), alpha);
            }
        }

        /// <summary>Calls back with the top left corner of each piece in rows of which every other is shifted by half a piece.</summary>
        public void Courses(int columns, int rows, Func<Random, Action<float, float>> piece)
        {
            var random = new Random(columns * rows);
            float width = (float)Side / columns, height = (float)Side / rows;
            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                    canvas.Wrapping((column + row % 2 / 2f) * width, row * height, 2 * width, piece(random));
            }
        }
    }
}
