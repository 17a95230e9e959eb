using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>
/// Draws the sun's shadow maps. The cascades within the shadow distance are drawn for every picture. One more, far wider, holds
/// static things only, and is kept until the camera has moved on.
/// </summary>
sealed class ShadowPass(Device device)
{
    const int MostMaps = GraphicsSettings.MostCascades + 1;

    // Each cascade reaches this many times as far as the one before.
    const float CascadeGrowth = 3, KeptGrowth = 5;

    // The kept map is drawn again once it should have moved by this share of its radius.
    const float KeptDrift = 0.2f;

    readonly GL gl = device.Gl;
    readonly MeshPlacer placer = new(device);
    readonly ShadowMaps maps = new(device);
    readonly UniformBlock block = new(device.Gl, BlockSlot.Cascades);
    readonly Cascade[] cascades = new Cascade[MostMaps];
    Matrix4x4 toSunSpace;
    int keptScenery;

    /// <summary>Returns what the surfaces' shaders need to show the shadows.</summary>
    public ShaderFeatures Draw(Light? sun, GraphicsSettings settings, in View view, DrawList list, Filtering filtering)
    {
        if (sun is not { Shadows: not ShadowKind.None, ShadowStrength: > 0 } || settings.Shadows == ShadowKind.None || settings.ShadowDistance < 1)
            return ShaderFeatures.None;

        int live = Math.Max(settings.ShadowCascades, 1), count = settings.ShadowCascades > 1 ? live + 1 : live;
        Prepare(sun, 512 << Math.Clamp((int)settings.ShadowResolution, 0, 2), count, list.Scenery);
        for (int map = 0; map < count; map++)
        {
            bool isKept = map == live;
            float distance = settings.ShadowDistance * (isKept ? KeptGrowth : MathF.Pow(CascadeGrowth, map + 1 - live));
            var wanted = Cascade.Covering(view, distance, toSunSpace, maps.Resolution);
            if (isKept && wanted.Radius == cascades[map].Radius && Vector3.Distance(wanted.Centre, cascades[map].Centre) < wanted.Radius * KeptDrift)
                continue;

            cascades[map] = wanted;
            DrawMap(map, list.Casters, isKept, filtering);
        }

        Finish(sun, count);
        bool isSoft = sun.Shadows == ShadowKind.Soft && settings.Shadows == ShadowKind.Soft;
        return ShaderFeatures.Shadows | (isSoft ? ShaderFeatures.SoftShadows : 0);
    }

    void Prepare(Light sun, int resolution, int count, int scenery)
    {
        var facing = Matrix4x4.CreateFromQuaternion(sun.SceneObject.Rotation.Inverse());
        if (maps.Resize(resolution, count) || facing != toSunSpace || scenery != keptScenery)
            Array.Clear(cascades);
        (toSunSpace, keptScenery) = (facing, scenery);
        gl.Enable(GLEnum.DepthTest);

        // Whatever stands between the sun and a cascade is flattened onto its near face.
        gl.Enable(GLEnum.DepthClamp);
        gl.Disable(GLEnum.CullFace);
    }

    void DrawMap(int map, ReadOnlySpan<Drawn> casters, bool staticOnly, Filtering filtering)
    {
        var toClip = cascades[map].ToClip(toSunSpace);
        var frustum = new Frustum(toClip);

        // Nothing under a few texels across leaves a mark.
        float smallest = 6 * cascades[map].Radius / maps.Resolution;
        maps.Begin(map);
        foreach (var (renderer, bounds, _) in casters)
        {
            if ((renderer.IsStatic || !staticOnly) && frustum.Touches(bounds) && bounds.Size.Length() > smallest)
                Cast(renderer, toClip, filtering);
        }
    }

    void Cast(MeshRenderer renderer, in Matrix4x4 toClip, Filtering filtering)
    {
        var mesh = renderer.ShadowMesh ?? renderer.Mesh;
        var holes = renderer is { ShadowMesh: null, Material.Blending: Blending.Cutout } ? renderer.Material.Texture : null;
        var shader = device.Use("caster", MeshPlacer.FeaturesOf(renderer, mesh) | (holes is null ? 0 : ShaderFeatures.Cutout));
        shader.Set("uToMap", toClip);
        if (holes is not null)
            device.Textures[holes].Bind(filtering);
        placer.Draw(shader, renderer, mesh);
    }

    // The block of shadows.glsl. It always has room for the most maps: the last one fills the spare places.
    void Finish(Light sun, int count)
    {
        gl.Disable(GLEnum.DepthClamp);
        Span<Vector4> values = stackalloc Vector4[5 + MostMaps];
        for (int row = 0; row < 4; row++)
            values[row] = toSunSpace[row];
        values[4] = new(sun.ShadowStrength.Within(0, 1), 1f / maps.Resolution, count - 1, 0);
        for (int map = 0; map < MostMaps; map++)
        {
            var (centre, radius) = cascades[Math.Min(map, count - 1)];
            values[5 + map] = new(centre, 1 / radius);
        }

        block.Set<Vector4>(values);
        maps.BindForReading();
    }
}
