using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Ui;
using SkiaSharp;
using static SDL.SDL3;

namespace Empina.Desktop.Rendering;

/// <summary>
/// Lets the interface paint over the picture with Skia, on the same OpenGL context. An interface that stands still is painted once
/// more over the backdrop into a picture of the two, which is then shown each frame until anything in either changes, with only the
/// part that keeps moving on its own painted anew over it. Where changes come from all over, it is painted straight over the
/// backdrop.
/// </summary>
sealed class InterfaceLayer(Device device)
{
    const int StencilBits = 8;
    const long CacheBytes = 48 << 20;

    // What keeps moving on its own, such as a pulsing button, changes by less than a pixel from one of these to the next.
    const float MovingFrameTime = 1 / 20f;

    readonly GL gl = device.Gl;
    readonly OffscreenBuffer still = new(device.Gl, hasDepth: true);
    readonly Dictionary<uint, (Target Target, SKSurface Surface)> surfaces = [];
    readonly SKPictureRecorder recorder = new();
    GRContext skia = Connect();
    Target stillTarget;

    // Skia's own vertex array, which its context leaves behind when it is dropped.
    uint skiaVertexArray;

    // Where the moving part was last painted over the picture of the two, in the window's pixels.
    SKRectI movingPainted;

    // Where the picture of the two alone was last painted, and is still to be seen if nothing has changed since.
    Target? stillShownOn;
    long paintedRevision = -1, stillBackdrop = -1;
    float movingPaintedAt;
    bool isKept;

    /// <summary>
    /// Paints the interface over the backdrop, and tells whether it painted anything. A target that already shows the same may be
    /// left as it is, and one in which only the moving part would change, while the player does nothing, is left for a while.
    /// </summary>
    public bool Paint(App app, IPortraitStudio studio, Target target, IBackdrop backdrop, bool mayLeaveAlone)
    {
        var ui = app.Ui;
        if (backdrop.HasDrawnInto(target))
            stillShownOn = null;
        long revision = ui.Revision(studio);
        bool isStill = revision == paintedRevision;
        bool isKeptValid = isStill && isKept && stillBackdrop == backdrop.Revision && stillTarget.Size == target.Size;
        if (isKeptValid && mayLeaveAlone && stillShownOn == target && (ui.Moving is null || IsMovingOnItsOwn(app)))
            return false;

        device.StartFilling();
        paintedRevision = revision;
        if (!isStill)
        {
            isKept = false;
            backdrop.Lay(target);
            ui.Paint(Begin(target).Canvas, studio);
        }
        else
        {
            if (isKeptValid && stillShownOn == target && device.Hardware.IsSoftware)
                RepaintMoving(ui, studio, target);
            else
            {
                if (!isKeptValid)
                    Keep(ui, studio, backdrop, target.Size);
                stillTarget.CopyInto(gl, target, GLEnum.ColorBufferBit);
                ui.PaintMoving(Begin(target).Canvas, studio);
                movingPainted = new(0, 0, target.Size.Width, target.Size.Height);
            }

            movingPaintedAt = app.Clock.RealTime;
        }

        Flush();
        RestoreDefaults();
        stillShownOn = isStill ? target : null;
        return true;
    }

    /// <summary>
    /// A software renderer keeps the window's pixels from one picture to the next, where a card may leave anything there. So over
    /// a picture of the two that the window still shows, only where the moving part was and now is need be put back and painted:
    /// the bounds of its painting, which Skia works out with room for every effect, are a small part of the window.
    /// </summary>
    void RepaintMoving(UserInterface ui, IPortraitStudio studio, Target target)
    {
        var window = new SKRect(0, 0, target.Size.Width, target.Size.Height);
        ui.PaintMoving(recorder.BeginRecording(window, useRTree: true), studio);
        using var moving = recorder.EndRecording();
        var now = SKRectI.Ceiling(moving.CullRect);
        now.Inflate(1, 1);
        var both = SKRectI.Union(now, movingPainted);
        if (!both.IntersectsWith(new(0, 0, target.Size.Width, target.Size.Height)))
            return;

        // Skia counts from the top, and the window from the bottom.
        int height = target.Size.Height;
        stillTarget.CopyInto(gl, target, Math.Max(both.Left, 0), Math.Max(height - both.Bottom, 0),
            Math.Min(both.Right, target.Size.Width), Math.Min(height - both.Top, height));
        Begin(target).Canvas.DrawPicture(moving);
        movingPainted = now;
    }

    bool IsMovingOnItsOwn(App app)
    {
        var input = app.Input;
        return app.Clock.RealTime - movingPaintedAt < MovingFrameTime - 0.002f
            && input.Touches.IsEmpty && input.Keystrokes.IsEmpty && input.PointerMotion == Vector2.Zero && input.WheelNotches == 0;
    }

    /// <summary>Paints everything anew in the next frame, as over a window that was covered.</summary>
    public void Repaint() => (paintedRevision, stillShownOn) = (-1, null);

    /// <summary>Drops the pictures, letters and programs that were kept for the screens shown so far.</summary>
    public void Forget()
    {
        foreach (var (_, surface) in surfaces.Values)
            surface.Dispose();
        surfaces.Clear();
        stillTarget = still.Bind(new(1, 1));
        (isKept, paintedRevision) = (false, -1);

        // Skia keeps every program that it has compiled for as long as its context lives, each a megabyte or more with a software
        // driver: a context of its own for each scene compiles only what that scene paints with.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        if (skiaVertexArray != 0)
            gl.DeleteVertexArray(skiaVertexArray);
        (skia, skiaVertexArray) = (Connect(), 0);
        SKGraphics.PurgeAllCaches();
    }

    void Keep(UserInterface ui, IPortraitStudio studio, IBackdrop backdrop, PixelSize size)
    {
        stillTarget = still.Bind(size);
        backdrop.Lay(stillTarget);
        ui.PaintStill(Begin(stillTarget).Canvas, studio);
        Flush();
        (isKept, stillBackdrop) = (true, backdrop.Revision);
    }

    // Skia counts on the stencil staying as it left it, but a card may leave anything there once a picture has been shown.
    SKSurface Begin(Target target)
    {
        target.Bind(gl);
        if (!device.Hardware.IsSoftware)
            gl.Clear((uint)GLEnum.StencilBufferBit);
        gl.BindVertexArray(0);
        skia.ResetContext();
        return SurfaceOver(target);
    }

    // Under X11 the loader hands out EGL's functions though the context is GLX's, and Skia would crash calling them.
    static GRContext Connect()
    {
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var context = GRContext.CreateGl(functions);
        context.SetResourceCacheLimit(CacheBytes);
        return context;
    }

    SKSurface SurfaceOver(Target target)
    {
        if (surfaces.TryGetValue(target.Framebuffer, out var known) && known.Target == target)
            return known.Surface;

        known.Surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, (uint)GLEnum.Rgba8);
        using var backing = new GRBackendRenderTarget(target.Size.Width, target.Size.Height, sampleCount: 0, StencilBits, framebuffer);
        var surface = SKSurface.Create(skia, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surfaces[target.Framebuffer] = (target, surface);
        return surface;
    }

    // Begin leaves no vertex array bound, so the one bound once Skia has painted is its own.
    void Flush()
    {
        skia.Flush();
        if (skiaVertexArray == 0)
            skiaVertexArray = (uint)gl.GetInteger(GLEnum.VertexArrayBinding);
    }

    // Skia leaves the context as it last needed it.
    void RestoreDefaults()
    {
        for (uint slot = 0; slot <= (uint)TextureSlot.Defocus; slot++)
            gl.BindSampler(slot, 0);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.Disable(GLEnum.ScissorTest);
        gl.Disable(GLEnum.StencilTest);
        gl.Disable(GLEnum.Blend);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(uint.MaxValue);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
    }
}
