/*
 * Paints the lettered boards, the wall murals and the clock face that TownTexture puts in its
 * layers. Boards and Murals stack several paintings in one square by moving the canvas's origin
 * down after each, so their literal coordinates are relative to the current band and the canvas is
 * left shifted at the end. A building later shows one band of such a layer.
 */
using Empina.Content.Town.Plan;
using SkiaSharp;
using static Empina.Content.Textures.Brushes;

namespace Empina.Content.Textures;

/// <summary>Lettered boards, four to a picture, and the paintings on walls.</summary>
static class SignPictures
{
    /// <summary>
    /// TownTexture chunks its signs by this number and Find divides by it, so layer and band agree.
    /// The border and baselines in Boards are literals that suit a band 64 high.
    /// </summary>
    public const int SignsPerPicture = 4;

    /// <summary>
    /// Takes at most SignsPerPicture shops. With fewer, as the last group may have, the bands below
    /// stay unpainted.
    /// </summary>
    public static void Boards(SKCanvas canvas, IEnumerable<Shop> shops)
    {
        const float Height = (float)Side / SignsPerPicture;
        foreach (var shop in shops)
        {
            canvas.Patch(0, 0, Side, Height, shop.Board);
            canvas.Shape("M5 5h246v54H5z", shop.Letters, 0.7f, lineWidth: 1.5f);
            canvas.Letter(shop.Name.ToUpperInvariant(), baseline: 36, size: 29, shop.Letters);
            canvas.Letter(shop.Trade, baseline: 53, size: 14, shop.Letters);
            canvas.Translate(0, Height);
        }
    }

    /// <summary>Two murals, one above the other.</summary>
    public static Action<SKCanvas> Murals(string upper, string lower, params uint[] paints) => canvas =>
    {
        // Created inside the painter, so each run repeats the same splashes. The seed is the
        // length of the upper text, so rewording it can change the pattern.
        var random = new Random(upper.Length);
        foreach (var (index, words) in ((string[])[upper, lower]).Index())
        {
            // The clip holds the wash and splashes to their own half. Restore drops both clip and
            // tilt before Translate, so the step down is straight and lasts into the next round.
            canvas.Save();
            canvas.ClipRect(new(0, 0, Side, Side / 2f));
            // The first two paints are the backgrounds, so at least two are needed. The splashes
            // draw on the whole list.
            canvas.Wash(paints[index]);
            for (int splash = 0; splash < 16; splash++)
            {
                float radius = random.Between(10, 36);
                canvas.Dab(random.Between(0, Side), random.Between(0, Side / 2f), radius, radius, random.Pick(paints), 0.85f);
            }

            canvas.RotateDegrees(-5, Side / 2f, Side / 4f);
            // The same words in dark with a wide outline, 2 pixels lower, form a rim and shadow
            // that keep the white letters legible over any splash.
            canvas.Letter(words, baseline: 86, size: 58, 0x181820, room: 220, outline: 11);
            canvas.Letter(words, baseline: 84, size: 58, 0xFFFFFF, room: 220, outline: 1.5f);
            canvas.Restore();
            canvas.Translate(0, Side / 2f);
        }
    };

    public static void ClockFace(SKCanvas canvas)
    {
        canvas.Wash(0xC8A050);
        canvas.Dab(128, 128, 120, 120, 0x30302C);
        canvas.Dab(128, 128, 110, 110, 0xFAF4E0);
        // The angle places each mark and also turns it, so its long side points at the centre. It
        // starts at three o'clock and goes clockwise, since y runs down: 90 degrees is at the
        // foot.
        for (int hour = 0; hour < 360; hour += 30)
            canvas.Dab(128 + 92 * Scalar.Cos(hour), 128 + 92 * Scalar.Sin(hour), 12, 4, 0x30302C, turn: hour);
        // A single stroked line makes both hands: the long one straight up and the shorter one
        // towards four.
        canvas.Shape("M128 48V128L176 160", 0x30302C, lineWidth: 9);
    }
}
