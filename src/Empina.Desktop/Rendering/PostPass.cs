/*
 * Draws the finished picture from the scene's colour and depth. Each effect that the volume has
 * active is first prepared in smaller buffers, leaves its result bound to a texture slot of its
 * own, and returns the feature that selects the matching finish shader. The steps share the
 * Picture slot and the bound target, so each sets both before it covers the target.
 */
using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>
/// Takes the drawn scene to the screen. The effects are prepared at a fraction of its size, and all applied in one full pass.
/// </summary>
sealed class PostPass(Device device)
{
    readonly OffscreenBuffer glow = new(device.Gl), halo = new(device.Gl), wideHalo = new(device.Gl);
    readonly OffscreenBuffer rawOcclusion = new(device.Gl), occlusion = new(device.Gl);
    readonly OffscreenBuffer softened = new(device.Gl), defocused = new(device.Gl);

    public void Draw(Target scene, Target output, PostVolume? volume, in View view, bool smoothsEdges)
    {
        device.Gl.Disable(GLEnum.DepthTest);
        device.Gl.Disable(GLEnum.CullFace);
        device.Bind(TextureSlot.Depth, scene.Depth);
        var bloom = volume?.Active<Bloom>();
        var shade = volume?.Active<AmbientOcclusion>();
        var focus = volume?.Active<DepthOfField>();
        var features = (smoothsEdges ? ShaderFeatures.Smoothing : 0)
            | (bloom is null ? 0 : SpreadGlow(scene))
            | (shade is null ? 0 : ShadeCreases(scene, shade, view))
            | (focus is null ? 0 : Defocus(scene));

        // Only now, since each preparation above has bound a buffer of its own as the target.
        output.Bind(device.Gl);
        var shader = Read("finish", scene, features);
        SetLens(shader, view);
        // A program keeps its uniforms between pictures, so an absent effect is sent as 0. An
        // intensity of 25 is sent as 10, and NaN as 0.
        shader.Set("uBloomIntensity", bloom?.Intensity.Within(0, 10) ?? 0);
        shader.Set("uVignette", volume?.Active<Vignette>()?.Intensity.Within(0, 1) ?? 0);
        shader.Set("uFocus", new Vector2(focus?.SharpUpTo.Within(0, 10_000) ?? 0, focus?.BlurredFrom.Within(0, 10_000) ?? 0));
        ColorGrade.Send(shader, volume);
        device.CoverTarget();
    }

    /// <summary>
    /// For a scene of 1920 by 1080 the glow is drawn at 480 by 270, then blurred twice at 240 by
    /// 135, with a wider spread the second time.
    /// </summary>
    ShaderFeatures SpreadGlow(Target scene)
    {
        var glowing = glow.Bind(scene.Size / 4);
        Read("glow", scene);
        device.CoverTarget();
        var near = Blur(glowing, halo, scene.Size / 8, spread: 1.5f);
        device.Bind(TextureSlot.Bloom, Blur(near, wideHalo, near.Size, spread: 2).Color);
        return ShaderFeatures.Bloom;
    }

    ShaderFeatures ShadeCreases(Target scene, AmbientOcclusion shade, in View view)
    {
        var raw = rawOcclusion.Bind(scene.Size / 2);
        var shader = Read("occlusion", scene);
        SetLens(shader, view);
        shader.Set("uShade", new Vector2(shade.Intensity.Within(0, 2), shade.Radius.Within(0.05f, 10)));
        device.CoverTarget();
        device.Bind(TextureSlot.Occlusion, Blur(raw, occlusion, raw.Size, spread: 1.2f).Color);
        return ShaderFeatures.Occlusion;
    }

    /// <summary>
    /// The second blur's spread grows with the picture: a half picture 540 high gives 1.5 and one
    /// 1080 high gives 3, the same share of the height.
    /// </summary>
    ShaderFeatures Defocus(Target scene)
    {
        var half = Blur(scene, softened, scene.Size / 2, spread: 1);
        device.Bind(TextureSlot.Defocus, Blur(half, defocused, half.Size, spread: half.Size.Height / 360f).Color);
        return ShaderFeatures.Defocus;
    }

    /// <summary>
    /// The buffer must not be the one that holds the source, since OpenGL leaves the result
    /// undefined when a texture is read while it is drawn into.
    /// </summary>
    Target Blur(Target source, OffscreenBuffer buffer, PixelSize size, float spread)
    {
        var blurred = buffer.Bind(size);
        Read("blur", source).Set("uSpread", spread);
        device.CoverTarget();
        return blurred;
    }

    Shader Read(string name, Target source, ShaderFeatures features = ShaderFeatures.None)
    {
        var shader = device.Use(name, features);
        shader.Set("uTexel", source.Size.Texel);
        device.Bind(TextureSlot.Picture, source.Color);
        return shader;
    }

    static void SetLens(Shader shader, in View view) => shader.Set("uLens", new Vector4(view.Spread, view.Near, view.Far));
}
