using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>The graphics card and all that is kept on it. What is not freed sooner goes with the context.</summary>
sealed class Device
{
    const int TrianglesPerFlush = 20_000;

    readonly Dictionary<(string, ShaderFeatures), Shader> shaders = [];
    readonly uint noVertices;
    int unflushedTriangles;

    public Device(GL gl)
    {
        Gl = gl;
        noVertices = gl.GenVertexArray();
        Meshes = new(mesh => new(gl, mesh));
        Textures = new(texture => new(gl, texture));
        string name = gl.GetStringS(GLEnum.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software") || name.Contains("Basic Render");
        MostAnisotropy = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy) : 1;
    }

    public GL Gl { get; }

    /// <summary>The processor does the drawing, so multisampling and anisotropic filtering would each double a frame's cost.</summary>
    public bool IsSoftware { get; }

    public float MostAnisotropy { get; }

    public UploadCache<Mesh, GpuMesh> Meshes { get; }

    public UploadCache<Texture, GpuTexture> Textures { get; }

    /// <summary>Draws from now on with <c>name.glsl</c>, compiled with these features when first asked for.</summary>
    public Shader Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!shaders.TryGetValue((name, features), out var shader))
            shaders[(name, features)] = shader = new(Gl, name, features);
        shader.Use();
        return shader;
    }

    public void Bind(TextureSlot slot, uint texture, GLEnum kind = GLEnum.Texture2D)
    {
        Gl.ActiveTexture(GLEnum.Texture0 + (int)slot);
        Gl.BindTexture(kind, texture);
        Gl.ActiveTexture(GLEnum.Texture0);
    }

    public void Switch(GLEnum capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Runs the current shader on every pixel of the current target.</summary>
    public void CoverTarget()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    /// <summary>
    /// A software renderer sets triangles up on this thread, and its other threads fill none of them in until it is flushed. Flushing
    /// now and then lets the two go on side by side.
    /// </summary>
    public void Submitted(int triangles)
    {
        unflushedTriangles += triangles;
        if (!IsSoftware || unflushedTriangles < TrianglesPerFlush)
            return;

        unflushedTriangles = 0;
        Gl.Flush();
    }

    public void FreeUnused()
    {
        Meshes.FreeUnused();
        Textures.FreeUnused();
    }
}
