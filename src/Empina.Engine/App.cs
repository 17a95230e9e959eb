using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Engine.Input;
using Empina.Engine.Physics;
using Empina.Engine.Storage;
using Empina.Engine.Ui;

namespace Empina.Engine;

/// <summary>One player's game. Several can share a process, even a thread: whoever owns one calls <see cref="Frame"/>.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly Continuations continuations;
    bool isDisposed;

    /// <summary>The first of <paramref name="scenes"/> opens with the first frame, unless another is asked for before.</summary>
    public App(Platform platform, IReadOnlyList<SceneDesign> scenes)
    {
        Platform = platform;
        Clock = new(platform.Calendar);
        Random = new(platform.RandomSeed);
        Mixer = new(platform.Speaker);
        continuations = new(Log);
        Routines = new(Clock, Log);
        Preferences = new(new(platform.Data), platform.Background, Log);
        Physics = new(Log);
        Ui = new(this);
        Scenes = new(this, scenes);
        Input.FocusChanged += hasFocus => Scene.Tell(component => component.NoticeFocus(hasFocus));
    }

    /// <summary>The app whose code is running on this thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Platform Platform { get; }

    public Log Log { get; } = new();

    public Clock Clock { get; }

    public Random Random { get; }

    public InputState Input { get; } = new();

    public Mixer Mixer { get; }
    public GraphicsSettings Graphics { get; } = new();

    public UserInterface Ui { get; }

    public Preferences Preferences { get; }

    public PhysicsWorld Physics { get; }

    public SceneDirector Scenes { get; }

    public Scene Scene => Scenes.Open;

    public INetworkLoop? Network { get; set; }

    /// <summary>The most frames a second that the game asks of its window.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool WantsToQuit { get; private set; }

    internal RoutineRunner Routines { get; }

    internal Dictionary<object, object> Slots { get; } = [];

    public void Frame(float seconds)
    {
        using var running = Enter();
        Scenes.OpenFirst();
        Clock.Advance(seconds);

        Input.ReadQueue(seconds);
        Ui.RouteInput();
        Network?.Receive();
        continuations.Run();
        Scene.StartNewcomers();
        Simulate();
        Scene.Run(Phase.Frame);
        Routines.Resume(Moment.Frame);
        Scene.Run(Phase.Animation);
        Scene.Run(Phase.LateFrame);
        Scene.Run(Phase.Cameras);
        Mixer.Play(Scene, seconds);
        Platform.Renderer?.Draw(this);
        Routines.Resume(Moment.EndOfFrame);
        Scene.BuryDestroyed();
        Network?.Send();
        Scenes.OpenRequested();
        Preferences.SaveIfDue(Clock.RealTime);
    }

    void Simulate()
    {
        while (Clock.TakeStep())
        {
            Physics.BeginStep();
            Scene.Run(Phase.PhysicsStep);
            Physics.FinishStep();
            Routines.Resume(Moment.PhysicsStep);
        }

        Physics.Interpolate(Clock.StepFraction);
    }

    /// <summary>Makes this the current app until the result is disposed, for code that calls into the game between frames.</summary>
    public Running Enter() => new(this);

    public T? Service<T>() where T : class => Platform.Services.OfType<T>().FirstOrDefault();

    /// <summary>Does slow work off the frame's thread. The work must not touch the open scene.</summary>
    public Task<T> InBackground<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.HideScheduler, Platform.Background);

    /// <summary>Completes in the first frame after that much real time.</summary>
    public Task Delay(float realSeconds)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Routines.Start(Waiting(), owner: null, endsWhenSwitchedOff: false);
        return done.Task;

        IEnumerable<Wait> Waiting()
        {
            yield return Wait.RealSeconds(realSeconds);
            done.SetResult();
        }
    }

    /// <summary>Lets a task run on unawaited, and logs it if it fails.</summary>
    public async void Launch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Opens a web address. Anything else, such as a file or a program, is refused.</summary>
    public void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market")
            Platform.OpenLink(link);
        else
            Log.Warning($"Link recusado: {address}");
    }

    /// <summary>Asks the app's owner to stop after this frame.</summary>
    public void Quit() => WantsToQuit = true;

    /// <summary>Tells the components that the game is over, destroys them, and waits until the preferences are saved.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        using var running = Enter();
        Scene.Tell(component => component.NoticeQuit());
        Scenes.Close();
        Physics.Dispose();
        Preferences.SaveAndWait();
    }

    public readonly struct Running : IDisposable
    {
        readonly App? outerApp = current;
        readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

        internal Running(App app)
        {
            current = app;
            SynchronizationContext.SetSynchronizationContext(app.continuations);
        }

        public void Dispose()
        {
            current = outerApp;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }
}
