using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>Draws an app with OpenGL: its world, then its interface.</summary>
public sealed class Renderer : IRenderer
{
    static readonly Color Backdrop = Color.Hex(0x10131A);

    readonly Device device;
    readonly WorldPainter world;
    readonly PortraitStudio studio;
    readonly InterfaceLayer overlay;
    Scene? lastScene;

    public Renderer(GL gl)
    {
        device = new(gl);
        var surfaces = new SurfacePass(device);
        (world, studio, overlay) = (new(device, surfaces), new(device, surfaces), new(gl));
    }

    /// <summary>Draws into the window, unless it is minimised.</summary>
    public void Draw(App app)
    {
        if (!app.Input.HasFocus)
            return;

        // Modelling a scene leaves as much garbage as meshes. It goes before they are copied to the driver, and the textures' pixels after.
        bool hasSceneChanged = lastScene is not null && app.Scene != lastScene;
        lastScene = app.Scene;
        if (hasSceneChanged)
        {
            overlay.Forget();
            GiveBackMemory();
        }

        Draw(app, new(Framebuffer: 0, PixelSize.Of(app.Input.ScreenSize)));
        if (hasSceneChanged)
            GiveBackMemory();
    }

    /// <summary>Draws with every portrait in place, however long that takes.</summary>
    internal void DrawWhole(App app, Target output)
    {
        Draw(app, output);
        if (!studio.HasOrders)
            return;

        while (studio.HasOrders)
            studio.Develop(app.Log, waits: true);
        Draw(app, output);
    }

    void Draw(App app, Target output)
    {
        studio.Develop(app.Log);
        if (Camera.MainOf(app.Scene) is { } camera)
            world.Draw(app, camera, output);
        else
            Clear(output);
        overlay.Paint(app.Ui, studio, output);
        device.FreeUnused();
    }

    static void GiveBackMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    void Clear(Target output)
    {
        output.Bind(device.Gl);
        device.Gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        device.Gl.Clear((uint)GLEnum.ColorBufferBit);
    }
}
