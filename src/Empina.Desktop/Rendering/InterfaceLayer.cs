using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Ui;
using SkiaSharp;
using static SDL.SDL3;

namespace Empina.Desktop.Rendering;

/// <summary>
/// Lets the interface paint over the picture with Skia, on the same OpenGL context. An interface that stands still is painted once
/// more into a picture of its own, which is then laid over each frame until anything in it changes, with only the part that keeps
/// moving on its own painted anew over it. Where changes come from all over, it is painted straight over the picture.
/// </summary>
sealed class InterfaceLayer(Device device)
{
    const int StencilBits = 8;
    const long CacheBytes = 48 << 20;

    readonly GL gl = device.Gl;
    readonly GRContext skia = Connect();
    SKSurface? surface, kept;
    Target surfaceTarget;
    long paintedRevision = -1;
    bool isKept;

    public void Paint(UserInterface ui, IPortraitStudio studio, Target target)
    {
        device.StartFilling();

        // Skia counts on the stencil staying as it left it, but a card may leave anything there once a picture has been shown.
        if (!device.Hardware.IsSoftware)
            gl.Clear((uint)GLEnum.StencilBufferBit);
        skia.ResetContext();
        var output = SurfaceOver(target);
        long revision = ui.Revision(studio);
        if (revision != paintedRevision)
        {
            (paintedRevision, isKept) = (revision, false);
            ui.Paint(output.Canvas, studio);
        }
        else
        {
            if (!isKept)
                Keep(ui, studio, target.Size);
            kept!.Draw(output.Canvas, 0, 0, null);
            ui.PaintMoving(output.Canvas, studio);
        }

        skia.Flush();
        RestoreDefaults();
    }

    /// <summary>Drops the pictures and letters that were kept for the screens shown so far.</summary>
    public void Forget()
    {
        kept?.Dispose();
        (kept, isKept) = (null, false);
        skia.PurgeResources();
        SKGraphics.PurgeAllCaches();
    }

    void Keep(UserInterface ui, IPortraitStudio studio, PixelSize size)
    {
        if (kept is null || kept.Canvas.DeviceClipBounds.Size != new SKSizeI(size.Width, size.Height))
        {
            kept?.Dispose();
            kept = SKSurface.Create(skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        kept.Canvas.Clear(SKColors.Transparent);
        ui.PaintStill(kept.Canvas, studio);
        isKept = true;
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
        if (surface is not null && target == surfaceTarget)
            return surface;

        surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, (uint)GLEnum.Rgba8);
        using var backing = new GRBackendRenderTarget(target.Size.Width, target.Size.Height, sampleCount: 0, StencilBits, framebuffer);
        surfaceTarget = target;
        return surface = SKSurface.Create(skia, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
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
