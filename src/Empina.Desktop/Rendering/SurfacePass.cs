using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>Draws meshes and quads with their materials, lit and tone-mapped.</summary>
sealed class SurfacePass(Device device)
{
    // What leaves out work that would come to nothing, and so draws the same with or without.
    const ShaderFeatures Plainer = ShaderFeatures.ClearAir | ShaderFeatures.Unmarked;

    readonly GL gl = device.Gl;
    readonly UniformBlock environment = new(device.Gl, BlockSlot.Environment);
    readonly MeshPlacer placer = new(device);
    readonly VertexStream stream = new(device.Gl);
    readonly QuadBatch batch = new();
    readonly Lamps lamps = new();
    Filtering filtering;

    /// <summary>What the settings ask of every shader.</summary>
    public ShaderFeatures Look { get; private set; }

    /// <summary>What a mesh and the light on it ask of a shader.</summary>
    /// <remarks>
    /// Every shader costs memory and a wait, so only scenery, which covers most of the pixels, is drawn matt where the settings ask.
    /// Lamps are left out wherever none reaches: a software renderer goes once through their sums for every pixel even then, and the
    /// small triangles of a bike and its rider are shaded in whole blocks of pixels.
    /// </remarks>
    public ShaderFeatures FeaturesOf(MeshRenderer renderer, bool isInLamplight) =>
        MeshPlacer.FeaturesOf(renderer, renderer.Mesh)
        | (renderer.IsStatic ? Look : Look & ~ShaderFeatures.Matt)
        | (isInLamplight ? ShaderFeatures.Lamps : 0);

    /// <summary>The whole of what a material's shader needs, given what the mesh and the light on it ask for.</summary>
    public static ShaderFeatures FeaturesOf(Material material, ShaderFeatures asked) =>
        (material.IsUnlit ? asked & (ShaderFeatures.Skinned | Plainer) | ShaderFeatures.Unlit : asked)
        | (material.Texture is null ? 0 : ShaderFeatures.Textured)
        | (material.Heat is null ? 0 : ShaderFeatures.Heat)
        | material.Blending switch
        {
            Blending.Cutout => ShaderFeatures.Cutout,
            Blending.Transparent => ShaderFeatures.Transparent,
            Blending.Additive => ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };

    public void LightAsIn(Scene scene, Light? sun, in View view, Quality quality, ShaderFeatures shadows, bool marksGlow)
    {
        float fogDistance = scene.Atmosphere.HasFog ? scene.Atmosphere.FogDistance : float.PositiveInfinity;
        environment.Set(new EnvironmentBlock(view, Daylight.Of(scene.Atmosphere, sun), fogDistance, marksGlow));
        lamps.Choose(scene.Every<Light>(), view, quality.MostLamps);
        var plainer = (float.IsFinite(fogDistance) ? 0 : ShaderFeatures.ClearAir) | (marksGlow ? 0 : ShaderFeatures.Unmarked);
        (filtering, Look) = (quality.Filtering, shadows | plainer | (quality.IsSceneryMatt ? ShaderFeatures.Matt : 0));
    }

    /// <summary>No lamps, shadows or fog.</summary>
    public void LightAsInStudio(in View view, in Daylight daylight)
    {
        environment.Set(new EnvironmentBlock(view, daylight, float.PositiveInfinity, marksGlow: false));
        lamps.Choose([], view, most: 0);
        (filtering, Look) = (Filtering.Plain, ShaderFeatures.None);
    }

    public void DrawSolid(ReadOnlySpan<Drawn> solids)
    {
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        Draw(solids);
    }

    public void DrawBlended(DrawList list, ReadOnlySpan<QuadRenderer> quads, in View view, int layerMask = ~0)
    {
        // What blends often lies flat on something solid, as a skid mark or a pool of light does, and must win against it.
        gl.Enable(GLEnum.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        Draw(list.Blended);
        foreach (var renderer in quads)
        {
            batch.Begin(view.Pose);
            if (DrawList.IsSeen(renderer, layerMask))
                renderer.AddQuads(batch);
            if (!batch.Vertices.IsEmpty)
                Draw(renderer.Material, batch.Vertices);
        }

        gl.Disable(GLEnum.PolygonOffsetFill);
        Blend(Blending.Opaque);
    }

    public void Draw(MeshRenderer renderer, ShaderFeatures features, ReadOnlySpan<IndexRun> runs = default)
    {
        device.Switch(GLEnum.CullFace, !renderer.Material.IsTwoSided);
        placer.Draw(Apply(renderer.Material, features), renderer, renderer.Mesh, runs);
    }

    // Smoke covers the same pixels many times over, and its shading hardly shows: quads go without shadows and lamps.
    public void Draw(Material material, ReadOnlySpan<Vertex> quads)
    {
        gl.Disable(GLEnum.CullFace);
        MeshPlacer.Place(Apply(material, ShaderFeatures.Quads), Matrix4x4.Identity, Vector3.One);
        stream.Draw(quads);
    }

    void Draw(ReadOnlySpan<Drawn> list)
    {
        foreach (ref readonly var drawn in list)
        {
            var (renderer, bounds, _) = drawn;
            Draw(renderer, FeaturesOf(renderer, lamps.Reach(bounds, renderer.IsStatic)), drawn.Runs.Span);
            device.Submitted(drawn.TriangleCount);
        }
    }

    Shader Apply(Material material, ShaderFeatures asked)
    {
        var features = FeaturesOf(material, asked);
        var shader = device.Use("surface", features);
        var color = material.Color * (material.Heat?.BaseColor ?? Color.White);
        shader.Set("uColor", new Vector4(color.Linear, color.A));
        shader.Set("uEmission", material.IsEmissive ? material.Emission.Linear : Vector3.Zero);
        if ((features & ShaderFeatures.Lamps) != 0)
            lamps.Send(shader);
        if (material.Heat is { } heat)
            Send(shader, heat);
        if (material.Texture is { } texture)
            device.Textures[texture].Bind(filtering);
        Blend(material.Blending);
        return shader;
    }

    // Alpha is 1 less the glow, so what covers a glow raises it and added light lowers it.
    void Blend(Blending blending)
    {
        bool isBlended = blending is Blending.Transparent or Blending.Additive;
        device.Switch(GLEnum.Blend, isBlended);
        gl.DepthMask(!isBlended);
        if (!isBlended)
            return;

        gl.BlendFunc(GLEnum.One, blending == Blending.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha);
        gl.BlendEquationSeparate(GLEnum.FuncAdd, blending == Blending.Additive ? GLEnum.FuncReverseSubtract : GLEnum.FuncAdd);
    }

    static void Send(Shader shader, in HeatGlow heat)
    {
        float intensity = heat.Intensity.Within(0, 1), width = heat.Width.Within(0.001f, 1);
        float rate = 1 / heat.AxisLength.Within(0.001f, 1000), start = -heat.AxisOffset * rate;
        var axis = Vector4.Zero;
        axis[Math.Clamp((int)heat.Axis, 0, 3)] = heat.IsInverted ? -rate : rate;
        shader.Set("uHeatAxis", axis);
        shader.Set("uHeatFront", new Vector3(heat.IsInverted ? 1 - start : start, heat.Progress.Within(0, 1) * (1 + width), width));
        shader.Set("uHeatLight", new Vector4(heat.HotColor.Linear * heat.EmissionIntensity.Within(0, 100), intensity));
    }
}
