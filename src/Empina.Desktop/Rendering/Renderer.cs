using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>Draws an app with OpenGL: its world, then its interface.</summary>
public sealed class Renderer : IRenderer
{
    const int VerticesPerFrame = 400_000;

    static readonly Color Backdrop = Color.Hex(0x10131A);

    readonly Device device;
    readonly KeptWorld world;
    readonly PortraitStudio studio;
    readonly InterfaceLayer overlay;
    readonly PlainBackdrop plain;
    readonly WorldPainter painter;
    (App App, Scene Scene)? last;

    public Renderer(GL gl)
        : this(gl, keepsTriangles: false)
    {
    }

    /// <param name="keepsTriangles">Leaves every mesh its triangles, so that a renderer made after this one draws them too.</param>
    internal Renderer(GL gl, bool keepsTriangles)
    {
        device = new(gl, keepsTriangles);
        var surfaces = new SurfacePass(device);
        painter = new(device, surfaces);
        (world, studio, overlay) = (new(device, painter), new(device, surfaces), new(device));
        plain = new(gl, Backdrop);
    }

    /// <summary>What the world's last picture drew.</summary>
    internal DrawList Drawn => painter.List;

    internal Hardware Hardware { get => device.Hardware; set => device.Hardware = value; }

    /// <summary>Whether the last frame drew anything new into the window, which is otherwise left showing what it did.</summary>
    public bool HasNewPicture { get; private set; }

    /// <summary>Draws into the window, unless it is minimised.</summary>
    public void Draw(App app)
    {
        HasNewPicture = false;
        if (!app.Input.HasFocus)
            return;

        FollowScene(app);
        HasNewPicture = Draw(app, new(Framebuffer: 0, PixelSize.Of(app.Input.ScreenSize)), mayLeaveAlone: true);
    }

    /// <summary>Draws the whole picture in the next frame, as for a window that was covered.</summary>
    public void Repaint() => overlay.Repaint();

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
        FollowScene(app);
        Draw(app, output, mayLeaveAlone: false);
        if (!studio.HasOrders)
            return;

        while (studio.HasOrders)
            studio.Develop(app.Log, waits: true);
        Draw(app, output, mayLeaveAlone: false);
    }

    // What one scene kept for its interface is of no use to the next. A photographer takes turns between apps, each in a scene of
    // its own, and forgets only when one app moves on.
    void FollowScene(App app)
    {
        if (last is var (lastApp, lastScene) && lastApp == app && lastScene != app.Scene)
        {
            overlay.Forget();
            SpareMemory.GiveBack();
        }

        last = (app, app.Scene);
    }

    bool Draw(App app, Target output, bool mayLeaveAlone)
    {
        studio.Develop(app.Log);
        IBackdrop backdrop = world;
        if (!app.Ui.HidesTheWorld && Camera.MainOf(app.Scene) is { } camera)
            world.Draw(app, camera, output);
        else
        {
            world.Rest();
            backdrop = plain;
        }

        bool hasPainted = overlay.Paint(app, studio, output, backdrop, mayLeaveAlone);
        device.FreeUnused();
        return hasPainted;
    }
}
