/*
 * Paints a cover for each tune of the playlist and joins it with the tune's title, artist and clip
 * as a Song. The tune's place in the list picks its colours and shifts the sun and disc sideways,
 * and one paint is recoloured from step to step.
 */
using Empina.Content.Sounds.Music;
using Empina.Engine.Ui;
using Empina.Game.Effects.Music;
using SkiaSharp;

namespace Empina.Content.Effects;

/// <summary>The sleeves of the playlist's records: a sunburst in each one's colours, a disc, and the title.</summary>
static class Covers
{
    const int Side = 200, Rays = 14;
    const uint Vinyl = 0xFF150F1A, Groove = 0xFF3A3242;

    static readonly (SKColor Ground, SKColor Rays, SKColor Label)[] Colours =
        [(0xFF2B1140, 0xFFB3205E, 0xFF2BBDEB), (0xFFE2571E, 0xFFFFB21E, 0xFF1E7A46), (0xFF0E7A5A, 0xFF22CE77, 0xFFFFC914)];

    public static Song[] Songs { get; } =
        [.. Tunes.Playlist.Select((tune, i) =>
            new Song(tune.Title, tune.Artist, new Picture(Side, Side, canvas => Draw(canvas, tune, i)), tune.Clip))];

    static void Draw(SKCanvas canvas, Tune tune, int number)
    {
        var colours = Colours[number % Colours.Length];
        var centre = new SKPoint(Side * (0.32f + 0.18f * number), Side * 0.4f);
        var sun = SKRect.Create(centre.X - Side, centre.Y - Side, 2 * Side, 2 * Side);
        using var paint = new SKPaint { IsAntialias = true, Color = colours.Rays };
        canvas.Clear(colours.Ground);
        // The 14 rays start 25.7 degrees apart and span 12.9 each, so rays and gaps are equally
        // wide.
        for (int ray = 0; ray < Rays; ray++)
            canvas.DrawArc(sun, 360f * ray / Rays, 180f / Rays, useCenter: true, paint);

        (float Radius, SKColor Color)[] rings =
            [(54, Vinyl), (47, Groove), (46, Vinyl), (37, Groove), (36, Vinyl), (21, colours.Label), (3, Vinyl)];
        // Largest first, as each disc covers the middle of the last: 46 over 47 leaves a groove
        // one pixel wide.
        foreach (var (radius, color) in rings)
        {
            paint.Color = color;
            canvas.DrawCircle(centre, radius, paint);
        }

        canvas.RotateDegrees(-5, Side / 2, Side);
        // Still in Vinyl, the last ring's colour. It overshoots both sides so that the tilt bares
        // no corner.
        canvas.DrawRect(-20, Side - 52, Side + 40, 34, paint);
        paint.Color = SKColors.White;
        canvas.DrawText(tune.Title.ToUpperInvariant(), Side / 2, Side - 29, SKTextAlign.Center, Typeface.Heavy.AtSize(16), paint);
    }
}
