using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>The light that falls on a whole scene: the sun or the moon, and the sky.</summary>
readonly record struct Daylight(Vector3 ToSun, Vector3 Sunlight, Sky Sky, float AmbientIntensity)
{
    /// <summary>What a sun or a lamp of intensity 1 gives: with the sky's, enough to bring a white wall near full white.</summary>
    public const float FullLight = 1.6f;

    // An eye gets used to the dark: under a sky dimmer than this, shade is lit as if the sky were this bright.
    const float DimmestSky = 0.45f;

    public static Daylight Of(Atmosphere atmosphere, Light? sun) => new(
        sun is null ? Vector3.Up : -sun.SceneObject.Forward,
        sun is null ? Vector3.Zero : Shine(sun) * MathF.Sqrt(sun.Intensity.Within(0, 1)),
        atmosphere.Sky,
        atmosphere.AmbientIntensity.Within(0, 8));

    public static Light? SunOf(Scene scene)
    {
        foreach (var light in scene.Every<Light>())
        {
            if (light is { IsRunning: true, Kind: LightKind.Directional })
                return light;
        }

        return null;
    }

    public static Vector3 Shine(Light light) =>
        light.Color.Linear * (light.Temperature is { } kelvin ? Colors.OfTemperature(kelvin) : Vector3.One)
        * light.Intensity.Within(0, 100) * FullLight;

    /// <summary>The light on a surface that faces straight up, and on one that faces straight down.</summary>
    public (Vector3 FromAbove, Vector3 FromBelow) Ambient()
    {
        var sky = Vector3.Lerp(Sky.Zenith.Linear, Sky.Horizon.Linear, 0.55f) + new Vector3(0.008f);
        float brightness = Colors.Luminance(sky);
        float gain = 0.8f * AmbientIntensity * MathF.Max(1, DimmestSky / brightness);
        return (Vector3.Lerp(sky, new(brightness), 0.3f) * gain, Vector3.Lerp(Sky.Ground.Linear, sky, 0.15f) * gain);
    }
}
