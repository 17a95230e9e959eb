namespace Empina.Desktop.Rendering;

static class Colors
{
    extension(Color color)
    {
        public Vector3 Rgb => color.ToVector().AsVector3();

        /// <summary>As an amount of light. Here and in the shaders a square stands in for the sRGB curve: close, and far cheaper.</summary>
        public Vector3 Linear => color.Rgb * color.Rgb;
    }

    public static float Luminance(Vector3 light) => Vector3.Dot(light, new(0.2126f, 0.7152f, 0.0722f));

    /// <summary>The light of a glowing body, white at 6500 K, its strongest part 1.</summary>
    public static Vector3 OfTemperature(float kelvin)
    {
        var light = Radiance(Math.Clamp(kelvin, 1000, 20_000)) / Radiance(6500);
        return light / MathF.Max(light.X, MathF.Max(light.Y, light.Z));
    }

    // Planck's law at one wavelength (in micrometres) for each of red, green and blue; 14388 µm·K is hc/k.
    static Vector3 Radiance(float kelvin) =>
        Vector3.One / (Vector3.Exp(new Vector3(14_388 / kelvin) / new Vector3(0.61f, 0.55f, 0.46f)) - Vector3.One);
}
