using Empina.Engine.Audio;
using Empina.Engine.Storage;

namespace Empina.Engine;

/// <summary>All that an app touches outside itself. The defaults touch nothing.</summary>
public sealed record Platform
{
    /// <summary>The player's data folder.</summary>
    public IFolder Data { get; init; } = new MemoryFolder();

    /// <summary>Draws each frame; none in a game that nobody watches.</summary>
    public IRenderer? Renderer { get; init; }

    public ISpeaker? Speaker { get; init; }

    public IMicrophone? Microphone { get; init; }

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>Shows a web address in the player's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Where work runs that must not hold up a frame.</summary>
    public TaskScheduler Background { get; init; } = TaskScheduler.Default;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The version of the installed game, such as "1.0.0".</summary>
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public int RandomSeed { get; init; }

    /// <summary>What the layers above the engine need from outside, found by type through <see cref="App.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}

public interface IRenderer
{
    void Draw(App app);

    /// <summary>Does a frame's share of getting ready for a scene that is built but not yet open, and tells whether that was all.</summary>
    bool Prepare(Scene coming) => true;
}

public interface IClipboard
{
    string Text { get; set; }
}

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
