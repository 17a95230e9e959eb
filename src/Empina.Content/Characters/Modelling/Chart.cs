using Empina.Engine.Graphics;
using SkiaSharp;

namespace Empina.Content.Characters.Modelling;

/// <summary>
/// How a piece lies on its texture: seen from the front and from the back, side by side, or else from the right. The edges are in the
/// piece's own centimetres, and so is all painting: a number on a shirt goes where a tailor would measure it.
/// </summary>
/// <param name="Pixels">The side of each view.</param>
sealed record Chart(float Left, float Right, float Bottom, float Top, int Pixels, bool HasBack = false)
{
    const float WhiteCorner = 0.02f;

    /// <summary>A place that is white in every texture, for what keeps its own colour.</summary>
    public static Vector2 WhiteSpot => new(WhiteCorner / 2);

    int Views => HasBack ? 2 : 1;

    public Vector2 UvOf(Vector3 laid, bool isBack)
    {
        float across = !HasBack ? laid.Z : isBack ? laid.X : -laid.X;
        float inView = Math.Clamp(Scalar.Fraction(Left, Right, across * 100), 0.004f, 0.996f);
        return new((inView + (isBack ? 1 : 0)) / Views, Math.Clamp(Scalar.Fraction(Top, Bottom, laid.Y * 100), 0.004f, 0.996f));
    }

    /// <param name="paint">Is called once for each view.</param>
    public Texture Paint(string name, Action<Easel> paint) => Texture.PaintWhenNeeded(name, Pixels * Views, Pixels, canvas =>
    {
        for (int view = 0; view < Views; view++)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Translate(view * Pixels, 0);
            canvas.ClipRect(new(0, 0, Pixels, Pixels));
            canvas.Scale(Pixels / (Right - Left), Pixels / (Bottom - Top));
            canvas.Translate(-Left, -Top);
            paint(new(canvas, isBack: view == 1));
        }

        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(0, 0, Pixels * Views * WhiteCorner, Pixels * WhiteCorner, white);
    });
}
