using SDL;
using static SDL.SDL3;

namespace Empina.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    GlWindow(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow("Empina", size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DisplayException($"O Empina precisa de OpenGL 3.3, que este computador não oferece ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>What is drawn to, which on a dense screen is more than the size asked for.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A resizable window on the player's screen.</summary>
    public static GlWindow Open(PixelSize size)
    {
        // Without a screen SDL falls back on drawing into memory, and the game would run unseen.
        bool isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { Length: > 0 };
        if (!StartVideo() || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new DisplayException("O Empina precisa de uma tela, e nenhuma foi encontrada.");

        var window = new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window that nobody sees. On Linux it needs no screen either.</summary>
    public static GlWindow OpenUnseen(PixelSize size)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        if (!StartVideo())
            throw new DisplayException($"Não foi possível desenhar sem tela ({SDL_GetError()}).");

        return new(size, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Shows what was drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
