/*
 * Defines the looks of particles, whose texture of two soft blots is painted in code. A style
 * pairs a material with the number of a blot: Light adds to what is behind it, for sparks, flames
 * and glare, and Haze blends over it, for smoke. Static members are set from the top down, so the
 * texture must stay above the materials, these above the styles, and Sparks above TailSparks.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Particles;
using SkiaSharp;

namespace Empina.Content.Effects;

/// <summary>The looks of sparks, flames, smoke and glare.</summary>
public static class Particles
{
    /// <summary>
    /// Glow and Puff are places in the list of painters given to Texture.Paint, so they must change
    /// together with its order.
    /// </summary>
    const int Side = 64, Glow = 0, Puff = 1;

    static readonly Texture Blots = Texture.Paint(Side, Side, PaintGlow, PaintPuff);
    static readonly Material Light = new() { Texture = Blots, Blending = Blending.Additive, IsUnlit = true, Color = Color.White * 1.6f };
    static readonly Material Haze = new() { Texture = Blots, Blending = Blending.Transparent };
    static readonly ParticleStyle Lasting = new(Light, Glow) { Life = (float.MaxValue, float.MaxValue), IsAttached = true };

    public static Material Rubber { get; } = new() { Color = new(0.03f, 0.03f, 0.035f, 0.6f), Blending = Blending.Transparent };

    public static ParticleStyle Sparks { get; } = new(Light, Glow)
    {
        Life = (0.15f, 0.5f),
        Speed = (2, 7),
        Spread = 0.7f,
        Lift = -9.8f,
        Size = (0.045f, 0.02f),
        Colors = (new(1, 0.9f, 0.55f), new(1, 0.3f, 0.02f, 0.3f)),
        Streak = 0.05f,
    };

    /// <summary>
    /// They keep up with the bike, as real ones nearly do. Left behind, they would be out of the chase view in two frames.
    /// </summary>
    public static ParticleStyle TailSparks { get; } = Sparks with
    {
        Life = (0.12f, 0.42f),
        Speed = (2.5f, 8),
        Spread = 0.95f,
        Size = (0.05f, 0.025f),
        Colors = (new(1, 0.8f, 0.3f), new(1, 0.28f, 0, 0.7f)),
        Streak = 0.035f,
        IsAttached = true,
    };

    /// <summary>A backfire's tongue: the slowest puffs stay at the pipe's mouth, and the quickest make its tip.</summary>
    public static ParticleStyle ExhaustFlame { get; } = new(Light, Puff)
    {
        Life = (0.08f, 0.13f),
        Speed = (0.3f, 6),
        Spread = 0.12f,
        Size = (0.09f, 0.22f),
        Colors = (new(0.8f, 0.3f, 0.03f, 0.3f), new(0.8f, 0.14f, 0, 0.2f)),
        IsAttached = true,
    };

    public static ParticleStyle ExhaustSmoke { get; } = new(Haze, Puff)
    {
        Life = (0.4f, 0.9f),
        Speed = (1.5f, 3),
        Spread = 0.2f,
        Lift = 0.8f,
        Drag = 2.5f,
        Size = (0.08f, 0.5f),
        Colors = (new(0.6f, 0.62f, 0.68f, 0.16f), new(0.7f, 0.7f, 0.75f, 0)),
    };

    public static ParticleStyle Fire { get; } = new(Light, Puff)
    {
        Life = (0.4f, 0.8f),
        Speed = (0.2f, 1),
        Spread = 3,
        Radius = 0.5f,
        Lift = 5,
        Size = (1, 0.4f),
        Colors = (new(1, 0.6f, 0.15f, 0.6f), new(0.9f, 0.15f, 0, 0)),
    };

    /// <summary>
    /// Needs Haze, because additive blending can only brighten, and dark smoke would hardly show in
    /// it.
    /// </summary>
    public static ParticleStyle BlackSmoke { get; } = new(Haze, Puff)
    {
        Life = (1.5f, 3),
        Speed = (0.3f, 1),
        Spread = 3,
        Radius = 0.5f,
        Lift = 2.2f,
        Drag = 0.7f,
        Size = (0.8f, 3),
        Colors = (new(0.12f, 0.11f, 0.1f, 0.6f), new(0.3f, 0.3f, 0.3f, 0)),
    };

    /// <summary>The glare around a lit lamp: one particle that stays for as long as its emitter plays.</summary>
    public static ParticleEmitter Glare(Color color, float size) =>
        new(Lasting with { Size = (size, size), Colors = (color, color) }) { Burst = 1 };

    static void PaintGlow(SKCanvas canvas) => Blot(canvas, new(Side / 2, Side / 2), Side / 2, core: 255, skirt: 70);

    static void PaintPuff(SKCanvas canvas)
    {
        // The fixed seed keeps the puff's shape the same from run to run.
        var random = new Random(5);
        for (int i = 0; i < 14; i++)
        {
            var offset = random.InsideSphere() * (Side / 4.5f);
            // An offset of up to 14.2 pixels and a radius of 16.8 reach 31 from the middle, just
            // inside the 32 that the square allows. Larger ones would be cut off at its edge.
            Blot(canvas, new(Side / 2 + offset.X, Side / 2 + offset.Y), Side / 3.8f, core: 130, skirt: 95);
        }
    }

    /// <summary>
    /// Alpha falls from core to skirt at 45% of the radius and to nothing at the rim, so no edge
    /// shows. For the glow that is 255 in the middle, 70 at 14.4 pixels and 0 at 32. White leaves
    /// the tint to material and particle, and overlapping blots build up, which thickens the puff's
    /// middle.
    /// </summary>
    static void Blot(SKCanvas canvas, SKPoint centre, float radius, byte core, byte skirt)
    {
        SKColor[] fade = [SKColors.White.WithAlpha(core), SKColors.White.WithAlpha(skirt), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(centre, radius, fade, [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }
}
