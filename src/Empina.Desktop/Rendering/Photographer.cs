using Empina.Desktop.Rendering.Gpu;
using Empina.Desktop.Windowing;

namespace Empina.Desktop.Rendering;

/// <summary>
/// Takes pictures of apps that have no renderer of their own, between their frames and without a screen. One to a process.
/// </summary>
public sealed class Photographer : IDisposable
{
    readonly GlWindow window = GlWindow.OpenUnseen(new(16, 16));
    readonly Renderer renderer;
    readonly OffscreenBuffer film;

    // Photographers come one after another in a process, and each must find the town's triangles that the one before uploaded.
    public Photographer() => (renderer, film) = (new(window.Gl, keepsTriangles: true), new(window.Gl, hasDepth: true));

    /// <summary>What the last picture's world drew.</summary>
    internal DrawList Drawn => renderer.Drawn;

    /// <summary>What the app would show now, at the size of its screen.</summary>
    public Snapshot Take(App app) => Take(app, Hardware.Of(window.Gl));

    /// <summary>The same, drawn the way a graphics card is asked to, whatever does the drawing here.</summary>
    public Snapshot TakeAsOnACard(App app) => Take(app, Hardware.Of(window.Gl) with { IsSoftware = false });

    /// <summary>How many buffers, vertex arrays, textures and framebuffers exist, by the driver's own word.</summary>
    public int CountObjectsOnCard()
    {
        // Names are handed out from 1 upward, and a whole tour uses a small part of these.
        const int Names = 1 << 19;

        var gl = window.Gl;
        Func<uint, bool>[] kinds = [gl.IsBuffer, gl.IsVertexArray, gl.IsTexture, gl.IsFramebuffer];
        return kinds.Sum(exists => Enumerable.Range(1, Names).Count(name => exists((uint)name)));
    }

    /// <summary>How many shader programs exist, the interface's among them, by the driver's own word.</summary>
    public int CountProgramsOnCard()
    {
        // Shaders and programs share their names, and are handed out from 1 upward.
        const int Names = 1 << 16;
        return Enumerable.Range(1, Names).Count(name => window.Gl.IsProgram((uint)name));
    }

    public void Dispose() => window.Dispose();

    Snapshot Take(App app, Hardware hardware)
    {
        using var running = app.Enter();
        var target = film.Bind(PixelSize.Of(app.Input.ScreenSize));
        renderer.Hardware = hardware;
        renderer.DrawWhole(app, target);

        // Drawing into an incomplete framebuffer is such an error too.
        if (window.Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reported {error}.");
        return Snapshot.Of(window.Gl, target);
    }
}
