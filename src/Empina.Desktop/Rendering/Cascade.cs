namespace Empina.Desktop.Rendering;

/// <summary>The cube that one shadow map covers, in the sun's space, where z is the way the light travels.</summary>
readonly record struct Cascade(Vector3 Centre, float Radius)
{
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

    public Matrix4x4 ToClip(in Matrix4x4 toSunSpace) => toSunSpace * Matrix4x4.CreateTranslation(-Centre) * Matrix4x4.CreateScale(1 / Radius);
}
