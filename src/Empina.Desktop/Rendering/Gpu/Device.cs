using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>The graphics card and all that is kept on it. What is not freed sooner goes with the context.</summary>
sealed class Device
{
    const int TrianglesPerFlush = 20_000, TrianglesFirstFilled = 1_000;

    readonly Dictionary<(string Name, ShaderFeatures Features), Shader> shaders = [];
    readonly uint noVertices;
    int unflushedTriangles, nextFlush = TrianglesPerFlush;
    bool hasCompiled, hasForgotten;

    /// <param name="keepsTriangles">Leaves every mesh its triangles, for another device that may be made after this one.</param>
    public Device(GL gl, bool keepsTriangles = false)
    {
        (Gl, Hardware) = (gl, Hardware.Of(gl));
        noVertices = gl.GenVertexArray();
        Meshes = new(mesh => new(gl, mesh, keepsTriangles));
        Textures = new(texture => new(gl, texture));
    }

    public GL Gl { get; }

    public Hardware Hardware { get; set; }

    public UploadCache<Mesh, GpuMesh> Meshes { get; }

    public UploadCache<Texture, GpuTexture> Textures { get; }

    /// <summary>Counts the pictures drawn so far.</summary>
    public long Pictures { get; private set; }

    /// <summary>Draws from now on with <c>name.glsl</c>, compiled with these features when first asked for.</summary>
    public Shader Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!shaders.TryGetValue((name, features), out var shader))
        {
            shaders[(name, features)] = shader = new(Gl, name, features);
            hasCompiled = true;
        }

        shader.Use();
        shader.LastUsed = Pictures;
        return shader;
    }

    /// <summary>Frees every shader made from <c>name.glsl</c>. With a software driver each holds a megabyte or two.</summary>
    public void Forget(string name) => Forget((key, _) => key.Name == name);

    /// <summary>Frees every shader that nothing has drawn with since that picture.</summary>
    public void ForgetUnusedSince(long picture) => Forget((_, shader) => shader.LastUsed < picture);

    void Forget(Func<(string Name, ShaderFeatures Features), Shader, bool> isForgotten)
    {
        foreach (var (key, shader) in shaders)
        {
            if (isForgotten(key, shader) && shaders.Remove(key))
            {
                shader.Dispose();
                hasForgotten = true;
            }
        }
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

    public void Submitted(int triangles)
    {
        unflushedTriangles += triangles;
        if (unflushedTriangles >= nextFlush)
            StartFilling();
    }

    /// <summary>
    /// Flushes after the next thousand triangles. The nearest of a picture cover most of it, and the software renderer's other threads,
    /// idle until then, fill them in while the rest is set up.
    /// </summary>
    public void StartFillingSoon() => nextFlush = Math.Min(unflushedTriangles + TrianglesFirstFilled, TrianglesPerFlush);

    /// <summary>
    /// A software renderer sets triangles up on this thread, and its other threads fill none of them in until it is flushed. Flushing
    /// now and then lets the two go on side by side.
    /// </summary>
    public void StartFilling()
    {
        (unflushedTriangles, nextFlush) = (0, TrianglesPerFlush);
        if (Hardware.IsSoftware)
            Gl.Flush();
    }

    /// <summary>At the end of each picture.</summary>
    public void FreeUnused()
    {
        Pictures++;
        Meshes.FreeUnused();
        Textures.FreeUnused();
        if (hasCompiled || hasForgotten)
            SpareMemory.GiveBackNative();
        (hasCompiled, hasForgotten) = (false, false);
    }
}
