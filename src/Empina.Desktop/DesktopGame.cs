using Empina.Content.Scenes;
using Empina.Desktop.Rendering;
using Empina.Desktop.Sound;
using Empina.Desktop.Windowing;
using Empina.Engine.Storage;
using Empina.Net.Transports;
using static SDL.SDL3;

namespace Empina.Desktop;

/// <summary>The game in a window, joined to the real world: disk, clipboard, browser, network.</summary>
sealed class DesktopGame : IDisposable
{
    readonly GlWindow window;
    readonly SoundCard? soundCard;
    readonly SystemMicrophone microphone;
    readonly DesktopServices services;
    readonly Renderer renderer;
    readonly App app;

    public DesktopGame(Options options)
    {
        window = GlWindow.Open(options.Size);
        soundCard = SoundCard.Open();
        microphone = new();
        services = new(options.Services, options.DataFolder);
        renderer = new(window.Gl);
        app = new(Outside(options), options.ShowsLog ? GameScenes.WithLogOverlay : GameScenes.All);
        app.Log.Written += entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        if (soundCard is null)
            app.Log.Warning("Nenhuma saída de áudio encontrada: o jogo fica sem som.");
        services.WarnIfExposed(app.Log);
    }

    /// <summary>Plays until the window is closed, the game quits or a signal arrives.</summary>
    public void Run(StopSignals signals)
    {
        var input = new WindowInput(window, app.Input) { RecordingDeviceAdded = microphone.NoticeArrival, Exposed = renderer.Repaint };
        var pacer = new FramePacer();
        while (!input.WasClosed && !app.WantsToQuit && !signals.HasArrived)
        {
            float seconds = pacer.WaitForNext(app.TargetFrameRate);
            input.Pump();
            app.Frame(seconds);
            // A window that would show nothing new is left as it is, and the frame costs hardly more than the game's own work.
            if (renderer.HasNewPicture)
                window.Present();
            if (app.Clock.FrameCount == 1)
                app.Log.Info($"Empina aberto em {window.Size}, desenhado por {window.Gl.GetStringS(GLEnum.Renderer)}.");
        }
    }

    public void Dispose()
    {
        app.Dispose();
        microphone.Dispose();
        soundCard?.Dispose();
        services.Dispose();
        window.Dispose();
    }

    Platform Outside(Options options) => new()
    {
        Data = new DiskFolder(options.DataFolder),
        Renderer = renderer,
        Speaker = soundCard,
        Microphone = microphone,
        Clipboard = new SystemClipboard(),
        OpenLink = OpenInBrowser,
        RandomSeed = Random.Shared.Next(),
        Services = [new UdpNetwork(), services.Online],
    };

    // SDL hands the address to the system's opener as one argument: no shell ever reads it.
    void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            app.Log.Warning($"Não foi possível abrir {link.AbsoluteUri}: {SDL_GetError()}");
    }
}
