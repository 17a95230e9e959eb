using System.Runtime.InteropServices;
using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>
/// A number that stays the same for as long as a picture of the world, taken from the same place through the same lens, would come
/// out the same: it is worked out from everything that <see cref="WorldPainter"/> reads but the camera's pose and lens. Static
/// renderers never move, so only their coming and going, their level of detail and their material count.
/// </summary>
sealed class WorldLikeness
{
    readonly QuadBatch quads = new();

    // Given out for whatever cannot say what it looks like, so that it never looks the same twice.
    int unknown;

    public int Of(App app, Camera camera, in View view, Hardware hardware)
    {
        var scene = app.Scene;
        var hash = new HashCode();
        hash.Add(scene);
        hash.Add(hardware);
        hash.Add(camera.LayerMask);
        hash.Add(camera.SeesThrough);
        Add(ref hash, app.Graphics);
        Add(ref hash, scene.Atmosphere);
        foreach (var renderer in scene.Every<MeshRenderer>())
        {
            if (DrawList.IsSeen(renderer, camera.LayerMask))
                Add(ref hash, renderer);
        }

        foreach (var light in scene.Every<Light>())
        {
            if (light.IsRunning)
                Add(ref hash, light);
        }

        foreach (var renderer in scene.Every<QuadRenderer>())
        {
            if (DrawList.IsSeen(renderer, camera.LayerMask))
                Add(ref hash, renderer, view);
        }

        // By index, as a list's enumerator would be made anew each frame.
        if (PostVolume.RunningIn(scene) is { Effects: var effects })
        {
            for (int i = 0; i < effects.Count; i++)
                Add(ref hash, effects[i]);
        }

        return hash.ToHashCode();
    }

    static void Add(ref HashCode hash, MeshRenderer renderer)
    {
        hash.Add(renderer);
        hash.Add(renderer.IsInChosenLevel);
        hash.Add(renderer.Mesh);
        hash.Add(renderer.Material);
        hash.Add(renderer.CastsShadow);
        hash.Add(renderer.ShadowMesh);
        if (renderer.IsStatic)
            return;

        AddPlace(ref hash, renderer.SceneObject);
        if (renderer is SkinnedMeshRenderer { Bones: var bones })
        {
            for (int i = 0; i < bones.Count; i++)
                AddPlace(ref hash, bones[i]);
        }
    }

    static void AddPlace(ref HashCode hash, SceneObject thing)
    {
        hash.Add(thing.Pose);
        hash.Add(thing.Scale);
    }

    static void Add(ref HashCode hash, Light light)
    {
        AddPlace(ref hash, light.SceneObject);
        hash.Add(light.Kind);
        hash.Add(light.Color);
        hash.Add(light.Temperature);
        hash.Add(light.Intensity);
        hash.Add(light.Range);
        hash.Add(light.SpotAngle);
        hash.Add(light.SparesScenery);
        hash.Add(light.Shadows);
        hash.Add(light.ShadowStrength);
    }

    // Smoke and skid marks are made anew for each picture, so what they would add is compared itself.
    void Add(ref HashCode hash, QuadRenderer renderer, in View view)
    {
        quads.Begin(view.Pose);
        renderer.AddQuads(quads);
        hash.Add(renderer.Material);
        hash.AddBytes(MemoryMarshal.AsBytes(quads.Vertices));
    }

    static void Add(ref HashCode hash, GraphicsSettings settings)
    {
        hash.Add(settings.QualityLevel);
        hash.Add(settings.MipmapLimit);
        hash.Add(settings.Shadows);
        hash.Add(settings.ShadowResolution);
        hash.Add(settings.ShadowCascades);
        hash.Add(settings.ShadowDistance);
        hash.Add(settings.LodBias);
    }

    static void Add(ref HashCode hash, Atmosphere atmosphere)
    {
        hash.Add(atmosphere.Sky);
        hash.Add(atmosphere.AmbientIntensity);
        hash.Add(atmosphere.HasFog);
        hash.Add(atmosphere.FogDistance);
    }

    void Add(ref HashCode hash, PostEffect effect)
    {
        hash.Add(effect.IsActive);
        switch (effect)
        {
            case Bloom bloom:
                hash.Add(bloom.Intensity);
                break;
            case AmbientOcclusion shade:
                hash.Add(shade.Intensity);
                hash.Add(shade.Radius);
                break;
            case ColorAdjustments adjustments:
                hash.Add(adjustments.Exposure);
                hash.Add(adjustments.Contrast);
                hash.Add(adjustments.Saturation);
                break;
            case Vignette vignette:
                hash.Add(vignette.Intensity);
                break;
            case DepthOfField focus:
                hash.Add(focus.SharpUpTo);
                hash.Add(focus.BlurredFrom);
                break;
            case ShadowsMidtonesHighlights tones:
                hash.Add(tones.Shadows);
                hash.Add(tones.Midtones);
                hash.Add(tones.Highlights);
                break;
            case WhiteBalance balance:
                hash.Add(balance.Temperature);
                hash.Add(balance.Tint);
                break;
            default:
                hash.Add(++unknown);
                break;
        }
    }
}
