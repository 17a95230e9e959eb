using Empina.Engine.Graphics;

namespace Empina.Engine.Scenes;

/// <summary>How to make one of the game's scenes. <paramref name="Build"/> may run on any thread, and has no app to call on.</summary>
public sealed record SceneDesign(string Name, Action<Scene> Build);

/// <summary>
/// A hierarchy of objects: built as plain data, then opened in an app. Searches see active objects unless asked otherwise.
/// </summary>
public sealed class Scene
{
    readonly List<Mortal> condemned = [];
    readonly List<Component> unstarted = [];

    // Callbacks switch objects in their turn; each switch keeps to its own stretch at the end of this list.
    readonly List<Component> switching = [];
    bool hasNewcomers;

    internal Scene(int number, string name)
    {
        (Number, Name) = (number, name);
        Index = new(TopLevel);
    }

    /// <summary>The scene's index in the game's list.</summary>
    public int Number { get; }

    public string Name { get; }

    public Atmosphere Atmosphere { get; } = new();

    public IReadOnlyList<SceneObject> Roots => TopLevel;

    internal App? App { get; private set; }

    internal bool IsOpen => App is not null;

    internal List<SceneObject> TopLevel { get; } = [];

    internal SceneIndex Index { get; }

    public SceneObject Add(string name, Vector3 position = default, Quaternion? rotation = null) =>
        Add(new SceneObject(name) { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity });

    /// <summary>Puts an object at the top of the hierarchy. In an open scene it comes to life at once.</summary>
    public SceneObject Add(SceneObject added)
    {
        added.Relink(parent: null, this);
        added.FollowSwitches();
        return added;
    }

    public SceneObject? Find(string name, bool includeInactive = false) => First(Index.Named(name), includeInactive);

    public SceneObject? FindTagged(string tag, bool includeInactive = false) => First(Index.Tagged(tag), includeInactive);

    public T? Find<T>(bool includeInactive = false) where T : Component
    {
        foreach (var found in Index.OfType<T>())
        {
            if (includeInactive || found.SceneObject.IsActive)
                return found;
        }

        return null;
    }

    public SceneObject[] FindAll(string name, bool includeInactive = false) => Those(Index.Named(name), includeInactive);

    public SceneObject[] FindAllTagged(string tag, bool includeInactive = false) => Those(Index.Tagged(tag), includeInactive);

    public T[] FindAll<T>(bool includeInactive = false) where T : Component =>
        Array.FindAll(Index.OfType<T>(), found => includeInactive || found.SceneObject.IsActive);

    /// <summary>Every component of a type or interface, running or not, without allocating: for work done each frame.</summary>
    public ReadOnlySpan<T> Every<T>() where T : class => Index.OfType<T>();

    static SceneObject? First(SceneObject[] found, bool includeInactive) =>
        includeInactive ? found.FirstOrDefault() : Array.Find(found, static one => one.IsActive);

    static SceneObject[] Those(SceneObject[] found, bool includeInactive) => Array.FindAll(found, one => includeInactive || one.IsActive);

    /// <summary>Comes to life in an app. The survivors of the scene before go first, and notice nothing.</summary>
    internal void Open(App app, IReadOnlyList<SceneObject> survivors)
    {
        App = app;
        hasNewcomers = true;
        SceneObject[] own = [.. TopLevel];
        foreach (var top in survivors.Concat(own))
            top.Relink(parent: null, this);
        Switch(own);
    }

    /// <summary>Makes it plain data again, so that work which ends late cannot bring anything to life in it.</summary>
    internal void Close() => App = null;

    internal void Switch(params ReadOnlySpan<SceneObject> branches)
    {
        int first = switching.Count;
        foreach (var branch in branches)
            branch.SpreadActiveState(switching);

        int end = switching.Count;
        for (int i = first; i < end; i++)
            switching[i].CreateIfDue();
        for (int i = first; i < end; i++)
            switching[i].FollowSwitches();
        switching.RemoveRange(first, end - first);
        App?.Routines.StopSwitchedOff();
    }

    internal void ExpectNewcomers() => hasNewcomers = true;

    internal void StartNewcomers()
    {
        while (hasNewcomers)
        {
            hasNewcomers = false;
            foreach (var component in Index.Components)
            {
                if (!component.HasStarted)
                    unstarted.Add(component);
            }

            foreach (var component in unstarted)
                component.StartIfDue();
            unstarted.Clear();
        }
    }

    // As if through the whole list: only if a call has changed which components can be called does it go on through the rest of that.
    internal void Run(Phase phase)
    {
        var callable = Index.CallableIn(phase);
        int changes = Index.CallableChanges;
        for (int i = 0; i < callable.Count; i++)
        {
            Call(callable[i], phase);
            if (Index.CallableChanges != changes)
            {
                var all = callable.All;
                for (int j = callable.PlaceOf(i) + 1; j < all.Length; j++)
                    Call(all[j], phase);
                return;
            }
        }
    }

    static void Call(Component component, Phase phase)
    {
        if (component.IsCallable)
            component.Call(phase);
    }

    /// <summary>Makes a rare call on every component of the active objects.</summary>
    internal void Tell(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>())
            component.Guard(callback);
    }

    internal void Condemn(Mortal mortal) => condemned.Add(mortal);

    /// <summary>Goes round until the dying have stopped taking others with them.</summary>
    internal void BuryDestroyed()
    {
        while (condemned.Count > 0)
        {
            Mortal[] batch = [.. condemned];
            condemned.Clear();
            Bury(batch);
        }
    }

    static void Bury(Mortal[] batch)
    {
        // A last callback may hang more on a dying branch, which must end too, or take off it what has ended already.
        List<Component> ended = [];
        while (batch.SelectMany(ComponentsOf).Where(component => !component.IsLeaving).Distinct().ToList() is { Count: > 0 } dying)
        {
            dying.ForEach(component => component.Retire());
            dying.ForEach(component => component.Leave());
            dying.ForEach(component => component.End());
            ended.AddRange(dying);
        }

        foreach (var mortal in batch)
        {
            if (mortal is Component component)
                component.SceneObject.Remove(component);
            else
                ((SceneObject)mortal).Remove();
        }

        foreach (var stray in ended.Where(component => !component.IsDestroyed))
            stray.SceneObject.Remove(stray);

        static List<Component> ComponentsOf(Mortal mortal) =>
            mortal is SceneObject branch ? branch.AllInChildren<Component>(includeInactive: true) : [(Component)mortal];
    }
}
