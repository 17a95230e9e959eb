using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>Folds a volume's three colour overrides into the few values that <c>finish.glsl</c> grades with.</summary>
static class ColorGrade
{
    public static void Send(Shader shader, PostVolume? volume)
    {
        var adjustments = volume?.Active<ColorAdjustments>();
        var tones = volume?.Active<ShadowsMidtonesHighlights>();

        // The picture holds the square root of the light, so a stop is half a doubling.
        var gain = Balance(volume?.Active<WhiteBalance>()) * float.Exp2((adjustments?.Exposure.Within(-5, 5) ?? 0) / 2);
        shader.Set("uShadowGain", gain * Gain(tones?.Shadows));
        shader.Set("uMidtoneGain", gain * Gain(tones?.Midtones));
        shader.Set("uHighlightGain", gain * Gain(tones?.Highlights));
        shader.Set("uContrast", adjustments?.Contrast.Within(0, 3) ?? 1);
        shader.Set("uSaturation", adjustments?.Saturation.Within(0, 3) ?? 1);
    }

    static Vector3 Gain(Color? tint) =>
        tint is var (red, green, blue, _) ? new(red.Within(0, 4), green.Within(0, 4), blue.Within(0, 4)) : Vector3.One;

    static Vector3 Balance(WhiteBalance? balance)
    {
        if (balance is null)
            return Vector3.One;

        float warmth = balance.Temperature.Within(-1, 1) * 0.25f, magenta = balance.Tint.Within(-1, 1) * 0.15f;
        var gain = new Vector3(1 + warmth, 1 - magenta, 1 - warmth);
        return gain / Colors.Luminance(gain);
    }
}
