/*
 * Paints one texture for each sex and tells the meshes which spots of it to use. Painted places
 * are in centimetres, x round the head from the nose and y up from the eyes; spots for meshes are
 * in metres, with the height in y and the way round in z. Later strokes cover earlier ones, so
 * each painter starts with bare skin and ends with the hair.
 */
using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Bodies;

/// <summary>The texture of a body: the right half of the head unrolled from the nose to the nape, with the eyes at height 0.</summary>
static class FacePaint
{
    const uint Lashes = 0x170E0B, SkinShadow = 0x4A2114;
    /// <summary>
    /// These have to agree with the relief in HeadShape, where the lips stand out at -0.066 and
    /// -0.0765 m, to either side of this mouth line.
    /// </summary>
    const float EyeMiddle = 3.35f, MouthHeight = -7.1f;

    /// <summary>
    /// Has to stand above the two textures: static initialisers run in the order of the text, and
    /// both are painted through this chart.
    /// </summary>
    public static Chart Chart { get; } = new(0, 30, -15, 15, Pixels: 512);

    static readonly Texture Man = Chart.Paint("Homem", PaintMan), Woman = Chart.Paint("Mulher", PaintWoman);

    /// <summary>A place that is plain skin.</summary>
    public static Vector3 BareSpot => new(0, -0.142f, 0.26f);

    public static Texture Of(bool female) => female ? Woman : Man;

    /// <summary>A place among the strands, which run from an edge of the hair (0) to the crown (1).</summary>
    public static Vector3 HairSpot(float bearing, float climb) => new(0, 0.085f + 0.05f * climb, 0.03f + 0.26f * MathF.Abs(bearing) / 180);

    static void PaintMan(Easel face)
    {
        const uint Hair = 0x1B1411;
        // Strokes after the fill have to keep clear of x 26, y -14.2, where BareSpot takes the
        // colour for the skin of the whole body.
        face.Fill(0x96603F).Modelling(blush: 0.12f);

        // Stubble, moustache and goatee.
        face.Blob(new(Hair, 0.2f, Blur: 0.5f), (-2, -5.2f), (2.6f, -5.3f), (4.6f, -6.8f), (9, -4.6f), (11.6f, -2), (12, -8), (8, -12.4f),
            (-2, -12.4f));
        face.Blob(new(Hair, 0.75f, Blur: 0.08f), (0.15f, -5.55f), (1.6f, -5.6f), (2.7f, -6.6f), (1.5f, -6.2f), (0.15f, -6.1f));
        // Shapes that cross the middle of the face begin at a negative x, off the chart, so that
        // no blurred rim shows as a line down the middle.
        face.Blob(new(Hair, 0.6f, Blur: 0.2f), (-1, -9.3f), (1.4f, -9.5f), (2.3f, -11), (1.5f, -12), (-1, -12));

        // Features and brow.
        face.Mouth(0x74402F, 0x8A4F3D, fullness: 0.85f).Eye(iris: 0x4A2A14, opening: 0.9f, lashWidth: 0.16f);
        face.Polygon(new(Hair, Blur: 0.05f), (1.3f, 1.45f), (1.4f, 2.1f), (4.2f, 2.45f), (5.7f, 1.6f), (4.2f, 1.85f));

        // Faded sides, full top, curls.
        face.Polygon(new(Hair, 0.72f, Blur: 0.25f), (-1, 6.3f), (6.6f, 6.3f), (8, 3.2f), (10.6f, 1.2f), (11, -2), (12.4f, -2), (13.4f, 2),
            (16, 1.6f), (18, -3.6f), (22, -6.2f), (31, -6.2f), (31, 16), (-1, 16));
        // Solid hair over the fade: at x 20 it begins near height 2.8 and the fade near -4.9, so
        // skin shines through only between the two.
        face.Polygon(new(Hair, Blur: 0.3f), (-1, 6.5f), (7, 6.5f), (10, 4.4f), (31, 1), (31, 16), (-1, 16));
        // Curls start at 7.5, above the highest edge of the solid hair at 6.5. HairSpot takes its
        // strands from the same band, between 8.5 and 13.5.
        face.Scatter(500, new(0, 7.5f), new(30, 15), (x, y, _) => face.Oval(new(0x43332A, 0.5f), x, y, 0.14f, 0.14f));
    }

    static void PaintWoman(Easel face)
    {
        const uint Hair = 0x2A170F;
        face.Fill(0xB27A58).Modelling(blush: 0.26f);

        // Eye shadow, features, eyeliner and brow.
        face.Oval(new(0x70382E, 0.35f, Blur: 0.35f), EyeMiddle + 0.5f, 0.8f, 1.8f, 0.6f);
        face.Mouth(0x8A3238, 0xA04444, fullness: 1.15f).Eye(iris: 0x5A4420, opening: 1.1f, lashWidth: 0.24f);
        face.Polygon(Lashes, (EyeMiddle + 0.9f, 0.62f), (EyeMiddle + 2.3f, 0.65f), (EyeMiddle + 1.5f, 0));
        face.Blob(new(0x2C170E, Blur: 0.04f), (1.45f, 1.75f), (1.6f, 2.1f), (4.1f, 2.6f), (5.7f, 1.75f), (4.1f, 2.25f));

        // Hairline and strands.
        face.Polygon(new(Hair, Blur: 0.15f), (-1, 7.2f), (3.5f, 6.8f), (6.6f, 4.6f), (9, 1.6f), (11.6f, -1), (13.2f, 1.8f), (15.6f, 1.2f),
            (17.5f, -4), (21, -6.6f), (31, -6.6f), (31, 16), (-1, 16));
        // A strand runs from 1.5 below its point to 2.5 above. The lowest point is 9, so none
        // hangs below 7.5 onto the forehead.
        face.Scatter(150, new(0, 9), new(30, 13), (x, y, random) =>
            face.Line(new(random.Happens(0.5f) ? 0x4E2E1Cu : 0x1E0F09, 0.5f), 0.14f, (x, y - 1.5f), (x + 0.1f, y + 2.5f)));
    }

    /// <summary>The soft shadows that a face has in any light.</summary>
    static Easel Modelling(this Easel face, float blush) => face
        .Oval(new(0xC2483A, blush, Blur: 1.1f), 5, -3.4f, 2, 1.5f)
        .Oval(new(SkinShadow, 0.24f, Blur: 0.55f), EyeMiddle - 0.3f, 0.45f, 2.1f, 1.1f)
        .Oval(new(SkinShadow, 0.25f, Blur: 0.25f), 0, -4.75f, 1.7f, 0.35f)
        .Oval(new(SkinShadow, 0.75f, Blur: 0.08f), 0.85f, -4.62f, 0.4f, 0.17f)
        .Line(new(SkinShadow, 0.3f, Blur: 0.1f), 0.18f, (1.55f, -3.3f), (1.95f, -4.1f), (1.5f, -4.7f))
        .Oval(new(SkinShadow, 0.25f, Blur: 0.25f), 0, -8.75f, 1.4f, 0.3f);

    /// <summary>
    /// Fullness moves the outer edges of the lips but not their corners: 0.85 puts the top at -6.52
    /// and the bottom at -7.78. The dark line comes last, to cover the seam.
    /// </summary>
    static Easel Mouth(this Easel face, uint upper, uint lower, float fullness)
    {
        (float, float) corner = (2.45f, MouthHeight + 0.22f);
        return face
            .Blob(new(lower, Blur: 0.06f), (-2.45f, MouthHeight + 0.2f), corner, (1.3f, MouthHeight - 0.8f * fullness),
                (-1.3f, MouthHeight - 0.8f * fullness))
            .Polygon(new(upper, Blur: 0.06f), (-1, MouthHeight), (0, MouthHeight + 0.5f * fullness), (0.6f, MouthHeight + 0.68f * fullness),
                corner, (1.2f, MouthHeight))
            .Line(new(0x401612, 0.9f, Blur: 0.03f), 0.14f, (-1.2f, MouthHeight), (0, MouthHeight - 0.06f), (1.4f, MouthHeight),
                (2.55f, MouthHeight + 0.28f));
    }

    /// <summary>
    /// Opening scales only the middle points of the lids, so the corners stay in place however wide
    /// the eye is.
    /// </summary>
    static Easel Eye(this Easel face, uint iris, float opening, float lashWidth)
    {
        (float X, float Y) inner = (EyeMiddle - 1.55f, -0.2f), outer = (EyeMiddle + 1.6f, 0.05f);
        (float X, float Y)[] upperLid = [inner, (EyeMiddle - 0.7f, 0.55f * opening), (EyeMiddle + 0.6f, 0.62f * opening), outer];
        (float X, float Y)[] lowerLid = [outer, (EyeMiddle + 0.6f, -0.52f * opening), (EyeMiddle - 0.7f, -0.48f * opening), inner];
        // The upper lid runs outward and the lower one back, so that joined they make an outline
        // that doesn't cross itself. Within holds the eyeball and the lid's shadow to it; the
        // lashes come after, to lie over its edge.
        return face
            .Within([.. upperLid, .. lowerLid], eye => eye
                .Fill(0xEEE8E0)
                .Oval(Lashes, EyeMiddle - 0.08f, 0.08f, 0.72f, 0.72f)
                .Oval(iris, EyeMiddle - 0.08f, 0.05f, 0.6f, 0.6f)
                .Oval(0x080505, EyeMiddle - 0.08f, 0.08f, 0.32f, 0.32f)
                .Line(new(Lashes, 0.35f, Blur: 0.12f), 0.5f, upperLid)
                .Oval(0xFFFFFF, EyeMiddle + 0.14f, 0.24f, 0.12f, 0.12f))
            .Line(new(SkinShadow, 0.5f), 0.07f, lowerLid)
            .Line(Lashes, lashWidth, upperLid)
            .Line(new(SkinShadow, 0.4f, Blur: 0.05f), 0.09f, [.. upperLid.Select(point => (point.X, point.Y * 0.85f + 0.5f))]);
    }
}
