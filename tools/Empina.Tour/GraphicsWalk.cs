/*
 * Draws a sample street and compares pictures taken before and after each change to the renderer.
 * The changes pile up on one player and are not undone, so each comparison starts from the state
 * the one before has left, and the order in Play matters. The sign is checked first, because it
 * also proves that an unchanged scene gives the same picture twice.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Ui;

namespace Empina.Tour;

/// <summary>Every switch of the renderer changes the picture, and no value breaks it.</summary>
sealed class GraphicsWalk : Walk
{
    /// <summary>
    /// The least difference between two pictures that counts as a change.
    /// </summary>
    const float LeastChange = 0.002f;

    Player player = null!;

    GraphicsSettings Settings => player.App.Graphics;

    PostVolume Volume => player.Find<PostVolume>();

    protected override void Play()
    {
        player = Start(PlayerSetup.Stage(SampleStreet.Build));
        ExpectSignToReadTrue();
        HeatThePipe();
        ExpectChange("portrait", () => player.Find<Image>().Enabled = true);
        ExpectChange("lamp", () => player.Find("Lamp").Require<Light>().Enabled = true);
        // Flips each effect whichever way it stood, so those that start switched off are tested
        // too.
        foreach (var effect in Volume.Effects)
            ExpectChange(effect.GetType().Name.ToLowerInvariant(), () => effect.IsActive = !effect.IsActive);
        // The volume stays off through SwitchSettings, and AskForNonsense turns it on again.
        ExpectChange("no-effects", () => Volume.Enabled = false);
        SwitchSettings();
        AskForNonsense();
    }

    void ExpectSignToReadTrue()
    {
        var picture = Picture(player, "usual");
        var camera = player.Find<Camera>();
        // One upper corner of the sign is dark in green, while its neighbours beside and below are
        // bright. A picture mirrored or upside down would put the dark corner on one of those.
        Expect(ShownAt(new(-0.5f, 0.5f, 0)).G < 0.2f && ShownAt(new(0.5f, 0.5f, 0)).G > 0.8f && ShownAt(new(-0.5f, -0.5f, 0)).G > 0.8f);
        // With a tolerance of 0, two pictures of the unchanged street must match exactly, or the
        // later differences would prove nothing.
        Expect(Look(player).DifferenceFrom(picture, tolerance: 0) == 0);

        Color ShownAt(Vector3 offset) => picture[camera.ToScreen(SampleStreet.SignCentre + offset).AsVector2()];
    }

    void HeatThePipe()
    {
        var material = player.Find("Pipe").Require<MeshRenderer>().Material;
        // Heat is a nullable value, so a changed copy has to be written back to the material.
        material.Heat = material.Heat!.Value with { Progress = 0.5f, Intensity = 1 };
        var picture = Picture(player, "heat");
        // At half progress the pipe must glow 0.3 along its length and still be cool at 1.8.
        Expect(RednessAt(0.3f) > 0.4f && RednessAt(1.8f) < 0.2f);

        // Red less blue is near 0 for grey or white, so mere brightness does not count as heat.
        float RednessAt(float metres)
        {
            var color = picture[player.Find<Camera>().ToScreen(SampleStreet.PipeStart + Vector3.Right * metres).AsVector2()];
            return color.R - color.B;
        }
    }

    void SwitchSettings()
    {
        ExpectChange("high-shadows", () =>
            (Settings.ShadowResolution, Settings.ShadowCascades, Settings.ShadowDistance) = (ShadowResolution.High, 4, 80));
        ExpectChange("low-shadows", () => (Settings.Shadows, Settings.ShadowResolution, Settings.ShadowCascades) = (ShadowKind.Hard, 0, 0));
        ExpectChange("no-shadows", () => Settings.Shadows = ShadowKind.None);
        ExpectChange("small-textures", () => Settings.MipmapLimit = 2);
        ExpectChange("no-fog", () => player.Scene.Atmosphere.HasFog = false);
        ExpectChange("short-view", () => player.Find<Camera>().FarClip = 30);
        ExpectChange("low-quality", () => Settings.QualityLevel = GraphicsSettings.LowQuality);
    }

    void AskForNonsense()
    {
        (Settings.QualityLevel, Settings.MipmapLimit, Settings.ShadowCascades) = (99, 99, 99);
        (Settings.Shadows, Settings.ShadowResolution) = ((ShadowKind)7, (ShadowResolution)(-3));
        (Settings.ShadowDistance, Settings.LodBias) = (float.PositiveInfinity, float.NaN);
        // An endless view distance goes into the camera's projection, where it could turn into
        // NaN.
        player.Find<Camera>().FarClip = float.PositiveInfinity;
        Volume.Enabled = true;
        Volume.Effect<Vignette>()!.Intensity = Volume.Effect<AmbientOcclusion>()!.Radius = float.NaN;
        // The smallest possible picture is drawn once before the usual size returns.
        player.Resize(1, 1);
        Look(player);
        player.Resize(1280, 720);
        // Rules out a picture gone all black or all white, and NaN as well, since NaN fails both
        // comparisons.
        Expect(Picture(player, "nonsense").Brightness is > 0.3f and < 0.8f);
    }

    void ExpectChange(string name, Action change)
    {
        var before = Look(player);
        player.Do(change);
        Expect(Picture(player, name).DifferenceFrom(before) > LeastChange, $"{name} changes the picture");
    }
}
