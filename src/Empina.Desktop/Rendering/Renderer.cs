using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>Draws an app with OpenGL: its world, then its interface.</summary>
public sealed class Renderer : IRenderer
{
    static readonly Color Backdrop = Color.Hex(0x10131A);

    readonly Device device;
    readonly Lazy<WorldPainter> world;

    public Renderer(GL gl)
    {
        device = new(gl);
        world = new(() => new(device));
    }

    /// <summary>Draws into the window.</summary>
    public void Draw(App app) => Draw(app, new(Framebuffer: 0, PixelSize.Of(app.Input.ScreenSize)));

    internal void Draw(App app, Target output)
    {
        if (Camera.MainOf(app.Scene) is { } camera)
            world.Value.Draw(app, camera, output);
        else
            Clear(output);
        device.FreeUnused();
    }

    void Clear(Target output)
    {
        output.Bind(device.Gl);
        device.Gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        device.Gl.Clear((uint)GLEnum.ColorBufferBit);
    }
}
