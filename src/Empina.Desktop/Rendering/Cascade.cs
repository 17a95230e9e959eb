namespace Empina.Desktop.Rendering;

/// <summary>The box that one shadow map covers, in the sun's space, where z is the way the light travels.</summary>
readonly record struct Cascade(Vector3 Centre, float Radius)
{
    // As in shadows.glsl: the box is this many times as deep as it is wide, so that a shadow falls well within its caster's cascade.
    const float Deepening = 3;

    Vector3 Reach => new Vector3(1, 1, Deepening) * Radius;

    /// <summary>
    /// Covers the view up to a distance. Its size never changes and it moves by whole texels, so every texel stays on the same spot
    /// of the world and shadow edges do not crawl as the camera moves.
    /// </summary>
    public static Cascade Covering(in View view, float distance, in Matrix4x4 toSunSpace, int resolution)
    {
        // Pushed ahead by most of its radius, since nothing behind the camera is seen.
        const float Lead = 0.7f;
        float radius = distance / (1 + Lead), texel = 2 * radius / resolution;
        var centre = Vector3.Transform(view.Eye + view.Forward * radius * Lead, toSunSpace);
        return new(Vector3.Round(centre / texel) * texel, radius);
    }

    public Matrix4x4 ToClip(in Matrix4x4 toSunSpace) =>
        toSunSpace * Matrix4x4.CreateTranslation(-Centre) * Matrix4x4.CreateScale(Vector3.One / Reach);

    /// <summary>How far out a point of the sun's space lies: 0 at the centre, 1 on a face.</summary>
    public float Outwardness(Vector3 point)
    {
        var share = Vector3.Abs(point - Centre) / Reach;
        return MathF.Max(share.X, MathF.Max(share.Y, share.Z));
    }

    /// <summary>Whether bounds of the sun's space are inside, and their shadow with them.</summary>
    public bool Encloses(in Bounds bounds) => Outwardness(bounds.Min) < 0.9f && Outwardness(bounds.Max + Vector3.Forward * Radius) < 0.9f;
}
