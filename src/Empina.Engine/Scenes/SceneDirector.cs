namespace Empina.Engine.Scenes;

/// <summary>Changes an app's scene. A change takes place at the end of a frame, and the last one asked for wins.</summary>
public sealed class SceneDirector
{
    readonly App app;
    readonly IReadOnlyList<SceneDesign> designs;
    SceneLoad? requested;
    bool isChanging;

    internal SceneDirector(App app, IReadOnlyList<SceneDesign> designs)
    {
        (this.app, this.designs) = (app, designs);
        Open.Open(app, survivors: []);
        Load(0);
    }

    /// <summary>Raised once the new scene's components are created, before they start.</summary>
    public event Action<Scene>? Opened;

    /// <summary>Before the first frame, an empty scene numbered −1.</summary>
    public Scene Open { get; private set; } = new(-1, "");

    public void Load(string name) => Load(NumberOf(name));

    public void Load(int number)
    {
        var design = designs[number];
        Request(new(new(() => Build(number, design))));
    }

    /// <summary>Builds the scene off the frame's thread; it opens when it is built, unless it is being held.</summary>
    public SceneLoad LoadInBackground(int number)
    {
        var design = designs[number];
        var building = app.InBackground(() => Build(number, design));
        return Request(new(new(building.GetAwaiter().GetResult), building));
    }

    // What dies with the old scene may call for a way out, such as the menu, when the way is already chosen.
    SceneLoad Request(SceneLoad load) => isChanging ? load : requested = load;

    internal void OpenFirst()
    {
        if (Open.Number < 0)
            OpenRequested();
    }

    internal void OpenRequested()
    {
        if (requested is not { IsBuilt: true } load || !IsReadyToDraw(load) || load.IsHeld)
            return;

        requested = null;
        if (TakeScene(load) is not { } next)
            return;

        var survivors = Clear(spare: top => top.OutlivesScene);
        Open.Close();
        Open = next;
        load.IsDone = true;
        next.Open(app, survivors);
        Announce(next);
    }

    internal void Close() => Clear(spare: _ => false);

    void Announce(Scene opened)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Opened))
        {
            try
            {
                listener(opened);
            }
            catch (Exception exception)
            {
                app.Log.Error(exception);
            }
        }
    }

    bool IsReadyToDraw(SceneLoad load) => !load.WasBuiltInBackground || app.Platform.Renderer?.Prepare(load.Scene) != false;

    Scene? TakeScene(SceneLoad load)
    {
        try
        {
            return load.Scene;
        }
        catch (Exception exception)
        {
            app.Log.Error(exception);
            return null;
        }
    }

    SceneObject[] Clear(Predicate<SceneObject> spare)
    {
        isChanging = true;
        while (Open.TopLevel.FindAll(top => !spare(top)) is { Count: > 0 } doomed)
        {
            doomed.ForEach(top => top.Destroy());
            Open.BuryDestroyed();
        }

        isChanging = false;
        return [.. Open.TopLevel];
    }

    int NumberOf(string name) =>
        designs.Select(design => design.Name).ToList().IndexOf(name) is >= 0 and var number
            ? number
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    static Scene Build(int number, SceneDesign design)
    {
        var scene = new Scene(number, design.Name);
        design.Build(scene);
        return scene;
    }
}
