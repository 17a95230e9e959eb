using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>Draws an app with OpenGL: its world, then its interface.</summary>
public sealed class Renderer : IRenderer
{
    const int VerticesPerFrame = 400_000;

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
        (world, studio, overlay) = (new(device, surfaces), new(device, surfaces), new(device));
    }

    internal Hardware Hardware { get => device.Hardware; set => device.Hardware = value; }

    /// <summary>Draws into the window, unless it is minimised.</summary>
    public void Draw(App app)
    {
        if (!app.Input.HasFocus)
            return;

        if (lastScene is not null && app.Scene != lastScene)
        {
            overlay.Forget();
            SpareMemory.GiveBack();
        }

        lastScene = app.Scene;
        Draw(app, new(Framebuffer: 0, PixelSize.Of(app.Input.ScreenSize)));
    }

    /// <summary>Takes over some of the scenery's meshes. The memory that each lot leaves behind is given back before the next.</summary>
    public bool Prepare(Scene coming)
    {
        int vertices = 0;
        foreach (var renderer in coming.Every<MeshRenderer>())
        {
            if (vertices >= VerticesPerFrame || !renderer.Mesh.IsOnlyDrawn || device.Meshes.Holds(renderer.Mesh))
                continue;
            if (vertices == 0)
                SpareMemory.GiveBack();
            vertices += renderer.Mesh.Vertices.Length;
            _ = device.Meshes[renderer.Mesh];
        }

        return vertices < VerticesPerFrame;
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
        if (!app.Ui.HidesTheWorld && Camera.MainOf(app.Scene) is { } camera)
            world.Draw(app, camera, output);
        else
            DrawNoWorld(output);
        overlay.Paint(app.Ui, studio, output);
        device.FreeUnused();
    }

    void DrawNoWorld(Target output)
    {
        world.Rest();
        output.Bind(device.Gl);
        device.Gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        device.Gl.Clear((uint)GLEnum.ColorBufferBit);
    }
}
