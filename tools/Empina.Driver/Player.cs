using System.Runtime.CompilerServices;
using Empina.Engine.Input;
using Empina.Engine.Storage;

namespace Empina.Driver;

/// <summary>
/// Plays a game as a person would, through keys, pointer and touches, on a manual clock. An error in its log fails the run.
/// </summary>
public sealed class Player : IDisposable
{
    public const float FrameTime = 1 / 60f;

    readonly List<LogEntry> log = [], unexpected = [];
    readonly List<string> expectedErrors = [];
    readonly List<Uri> openedLinks = [];

    public Player(PlayerSetup? setup = null)
    {
        setup ??= new();
        App = new(setup.Outside(new() { Background = new InlineScheduler(), OpenLink = openedLinks.Add }), setup.Scenes);
        expectedErrors.AddRange(setup.AllowedErrors);
        App.Log.Written += Note;
        App.Scenes.Load(setup.FirstScene);
        setup.Remembered?.Invoke(Preferences);
        PassFrame = Step;
        Frame();
    }

    public App App { get; }

    public Scene Scene => App.Scene;

    public Preferences Preferences => App.Preferences;

    public IReadOnlyList<LogEntry> Log => log;

    public IReadOnlyList<Uri> OpenedLinks => openedLinks;

    /// <summary>The seconds that each frame lets pass. A slow machine has longer frames than the usual <see cref="FrameTime"/>.</summary>
    public float FrameLength { get; set; } = FrameTime;

    /// <summary>What happens when this player lets a frame pass: in company, everyone's game takes a step.</summary>
    public Action PassFrame { get; set; }

    /// <summary>A game of one scene made for the occasion, its first frame played.</summary>
    public static Player In(Action<Scene> build) => new(PlayerSetup.Stage(build));

    /// <summary>One frame of this game alone.</summary>
    public void Step() => Step(FrameLength);

    public void Step(float seconds)
    {
        App.Frame(seconds);
        FailOnErrors();
    }

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
            PassFrame();
    }

    public void Run(float seconds) => Frame(FramesIn(seconds));

    public void Run(float seconds, Action afterEachFrame)
    {
        for (int i = FramesIn(seconds); i > 0; i--)
        {
            Frame();
            Do(afterEachFrame);
        }
    }

    /// <summary>Lets frames pass until something is so, and fails if it is not within the time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = FramesIn(seconds); !Read(condition); left--)
        {
            if (left == 0)
                throw new DriverException($"Waited {seconds} s in vain for: {what}");
            Frame();
        }
    }

    public void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            App.Input.Post(new InputEvent.KeyDown(key));
    }

    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            App.Input.Post(new InputEvent.KeyUp(key));
    }

    /// <summary>Holds a key for a frame, or longer, and lets it go.</summary>
    public void Press(Key key, float? seconds = null)
    {
        Hold(key);
        Run(seconds ?? FrameLength);
        Release(key);
        Frame();
    }

    public void Type(string text) => Send(new InputEvent.Typed(text));

    public void MovePointer(Vector2 position) => Send(new InputEvent.PointerMoved(position, position - App.Input.PointerPosition));

    public void Resize(int width, int height) => Send(new InputEvent.Resized(new(width, height)));

    /// <summary>Posts an event and lets the frame pass that reads it.</summary>
    public void Send(InputEvent happened)
    {
        App.Input.Post(happened);
        Frame();
    }

    /// <summary>Looks into the game between frames, with its statics in place.</summary>
    public T Read<T>(Func<T> read)
    {
        using var running = App.Enter();
        return read();
    }

    /// <summary>Reaches into the game between frames, to set a situation up.</summary>
    public void Do(Action action)
    {
        using var running = App.Enter();
        action();
    }

    public T Find<T>(bool includeInactive = false) where T : Component =>
        Scene.Find<T>(includeInactive) ?? throw new DriverException($"There is no {typeof(T).Name} in {Scene.Name}.");

    public SceneObject Find(string name, bool includeInactive = false) =>
        Scene.Find(name, includeInactive) ?? throw new DriverException($"There is no \"{name}\" in {Scene.Name}.");

    /// <summary>Errors that contain this text no longer fail the run.</summary>
    public void AllowError(string fragment) => expectedErrors.Add(fragment);

    public bool HasLogged(string fragment) => log.Exists(entry => entry.Message.Contains(fragment));

    public void Dispose()
    {
        App.Dispose();
        FailOnErrors();
    }

    void Note(LogEntry entry)
    {
        log.Add(entry);
        if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
            unexpected.Add(entry);
    }

    void FailOnErrors()
    {
        if (unexpected.Count == 0)
            return;

        string errors = string.Join('\n', unexpected.Take(3));
        unexpected.Clear();
        throw new DriverException($"The game logged an error.\n{errors}");
    }

    int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameLength);
}
