using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>
/// Draws the sun's shadow maps. A cascade stays put until the camera has moved on, and keeps the shadows of static things meanwhile:
/// for each picture what moves is drawn over them, and then copied away again from the kept ones where it was drawn. Past the shadow
/// distance lies one more cascade, far wider, of static things alone.
/// </summary>
sealed class ShadowPass(Device device)
{
    const int MostMaps = GraphicsSettings.MostCascades + 1;

    // Each cascade reaches this many times as far as the one before.
    const float CascadeGrowth = 3, DistantGrowth = 5;

    // How far out of a cascade its rightful centre may drift. One due is moved in each picture; overdue ones cannot wait their turn.
    const float Due = 0.15f, Overdue = 0.4f;

    readonly GL gl = device.Gl;
    readonly MeshPlacer placer = new(device);
    readonly ShadowMaps kept = new(device), shown = new(device);
    readonly UniformBlock block = new(device.Gl, BlockSlot.Cascades);
    readonly Cascade[] cascades = new Cascade[MostMaps];
    readonly ShadowMarks marks = new(GraphicsSettings.MostCascades);
    int anewMaps; // one bit for each map whose static shadows have been drawn anew, and so are copied whole
    Matrix4x4 toSunSpace;
    Filtering filtering;
    int keptScenery;

    // What the last picture drew, for a picture that reuses its shadows: the surfaces' features, the sun's strength and the number of
    // maps, none once they have been shrunk. Only numbers are kept, so that no scene is held on to after it has closed.
    (ShaderFeatures Features, float Strength, int Count) last;

    /// <summary>Returns what the surfaces' shaders need to show the shadows.</summary>
    public ShaderFeatures Draw(Light? sun, GraphicsSettings settings, in View view, DrawList list, Filtering cutoutFiltering)
    {
        if (sun is not { Shadows: not ShadowKind.None, ShadowStrength: > 0 }
            || settings is { Shadows: ShadowKind.None } or { ShadowDistance: < 1 })
        {
            Rest();
            return ShaderFeatures.None;
        }

        int live = Math.Max(settings.ShadowCascades, 1), count = live > 1 ? live + 1 : live;
        filtering = cutoutFiltering;
        Prepare(sun, 512 << Math.Clamp((int)settings.ShadowResolution, 0, 2), live, count, list.Scenery);
        FollowCamera(view, settings.ShadowDistance, live, count, list);
        for (int map = 0; map < live; map++)
        {
            if ((anewMaps >> map & 1) == 0)
            {
                kept.CopyTo(shown, map, marks);
                continue;
            }

            kept.CopyTo(shown, map);
            marks.Forget(map);
        }

        // Each moving thing is held to its footprint on the map, which is marked, so that the next picture copies back no more.
        anewMaps = 0;
        gl.Enable(GLEnum.ScissorTest);
        for (int map = 0; map < live; map++)
        {
            shown.DrawInto(map);
            Cast(list.MovingCasters, map, skipsEnclosed: map > 0, isMoving: true);
        }

        gl.Disable(GLEnum.ScissorTest);

        Finish(sun.ShadowStrength, count);
        bool isSoft = sun.Shadows == ShadowKind.Soft && settings.Shadows == ShadowKind.Soft;
        return (last = (ShaderFeatures.Shadows | (isSoft ? ShaderFeatures.SoftShadows : 0), sun.ShadowStrength, count)).Features;
    }

    /// <summary>Shows the maps as the last picture drew them, which nothing has drawn into since.</summary>
    public ShaderFeatures ShowAgain()
    {
        if (last.Count > 0)
            Finish(last.Strength, last.Count);
        return last.Features;
    }

    /// <summary>Shrinks the maps to nothing.</summary>
    public void Rest()
    {
        kept.Resize(resolution: 1, newCount: 1);
        shown.Resize(resolution: 1, newCount: 1);
        last = default;
    }

    void Prepare(Light sun, int resolution, int live, int count, int scenery)
    {
        var facing = Matrix4x4.CreateFromQuaternion(sun.SceneObject.Rotation.Inverse());
        if (kept.Resize(resolution, live) | shown.Resize(resolution, count) || facing != toSunSpace || scenery != keptScenery)
            Array.Clear(cascades);
        (toSunSpace, keptScenery) = (facing, scenery);

        // Whatever stands between the sun and a cascade is flattened onto its near face.
        gl.Enable(GLEnum.DepthClamp);
        gl.Enable(GLEnum.DepthTest);
        gl.Disable(GLEnum.CullFace);
    }

    void FollowCamera(in View view, float shadowDistance, int live, int count, DrawList list)
    {
        float tolerance = Due;
        for (int map = 0; map < count; map++)
        {
            float distance = shadowDistance * (map == live ? DistantGrowth : MathF.Pow(CascadeGrowth, map + 1 - live));
            var wanted = Cascade.Covering(view, distance, toSunSpace, shown.Resolution);
            if (wanted.Radius == cascades[map].Radius && cascades[map].Outwardness(wanted.Centre) < tolerance)
                continue;

            (cascades[map], tolerance) = (wanted, Overdue);
            (map == live ? shown : kept).Clear(map);
            anewMaps |= 1 << map;
            Cast(list.StaticCasters, map, skipsEnclosed: false, isMoving: false);
        }
    }

    /// <param name="skipsEnclosed">Leaves out what the next finer cascade shows whole.</param>
    /// <param name="isMoving">Holds each caster to its footprint, and marks that.</param>
    void Cast(ReadOnlySpan<Drawn> casters, int map, bool skipsEnclosed, bool isMoving)
    {
        var toClip = cascades[map].ToClip(toSunSpace);
        var frustum = new Frustum(toClip);

        // Nothing under three texels across leaves a mark.
        float smallest = 6 * cascades[map].Radius / shown.Resolution;
        foreach (var (renderer, bounds, _) in casters)
        {
            bool leavesMark = frustum.Touches(bounds) && bounds.Size.Length() > smallest;
            if (leavesMark && !(skipsEnclosed && cascades[map - 1].Encloses(bounds.Transformed(toSunSpace)))
                && !(isMoving && !Fence(bounds.Transformed(toClip), map)))
                Cast(renderer, toClip);
        }
    }

    // Scissors the map to the texels that bounds in its clip space may cover, with a texel to spare on each side, and marks them.
    bool Fence(in Bounds onMap, int map)
    {
        int resolution = shown.Resolution;
        int Texel(float clip, float rounding) => (int)Math.Clamp(MathF.Floor((clip + 1) * resolution / 2 + rounding), 0, resolution);
        var box = new TexelBox(Texel(onMap.Min.X, -1), Texel(onMap.Min.Y, -1), Texel(onMap.Max.X, 2), Texel(onMap.Max.Y, 2));
        if (box.IsEmpty)
            return false;

        gl.Scissor(box.Left, box.Bottom, (uint)(box.Right - box.Left), (uint)(box.Top - box.Bottom));
        marks.Add(map, box, resolution);
        return true;
    }

    void Cast(MeshRenderer renderer, in Matrix4x4 toClip)
    {
        var mesh = renderer.ShadowMesh ?? renderer.Mesh;
        var holes = renderer is { ShadowMesh: null, Material.Blending: Blending.Cutout } ? renderer.Material.Texture : null;
        var shader = device.Use("caster", MeshPlacer.FeaturesOf(renderer, mesh) | (holes is null ? 0 : ShaderFeatures.Cutout));
        shader.Set("uToMap", toClip);
        if (holes is not null)
            device.Textures[holes].Bind(filtering);
        placer.Draw(shader, renderer, mesh);
        device.Submitted(mesh.TriangleCount);
    }

    // The block of shadows.glsl. It always has room for the most maps: the last one fills the spare places.
    void Finish(float strength, int count)
    {
        gl.Disable(GLEnum.DepthClamp);
        Span<Vector4> values = stackalloc Vector4[5 + MostMaps];
        for (int row = 0; row < 4; row++)
            values[row] = toSunSpace[row];
        values[4] = new(strength.Within(0, 1), 1f / shown.Resolution, count - 1, 0);
        for (int map = 0; map < MostMaps; map++)
        {
            var (centre, radius) = cascades[Math.Min(map, count - 1)];
            values[5 + map] = new(centre, 1 / radius);
        }

        block.Set<Vector4>(values);
        shown.BindForReading();
    }
}
