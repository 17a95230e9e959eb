namespace Empina.Engine.Scenes;

/// <summary>
/// A named place in a scene's hierarchy that carries components. Outside an open scene it is plain data: no callback
/// runs, so a whole tree can be built, on any thread, before any of it comes to life.
/// </summary>
public sealed partial class SceneObject(string name) : Mortal
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    App? app;

    public string Name
    {
        get;
        set
        {
            Scene?.Index.Changed(this);
            field = value;
            Scene?.Index.Changed(this);
        }
    } = name;

    public string Tag
    {
        get;
        set
        {
            Scene?.Index.Changed(this);
            field = value;
            Scene?.Index.Changed(this);
        }
    } = "";

    /// <summary>One of 32 groups, by which colliders, casts and cameras tell objects apart.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    /// <summary>Stays known after destruction, for work that finishes later.</summary>
    public App App => app ?? throw new InvalidOperationException($"{this} is not in an open scene.");

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Switched on, like all its parents, in an open scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>An object at the top of a scene with this set moves on into the next scene.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            MoveTo(Scene);
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? Scene?.TopLevel;

    /// <summary>Adds a component. On an active object it is created and enabled at once, so set it up before.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        Scene?.Index.Changed(component);
        component.CreateIfDue();
        component.FollowSwitches();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns this object, for building in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public SceneObject AddChild(string name, Vector3 position = default, Quaternion? rotation = null) =>
        AddChild(new SceneObject(name) { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity });

    /// <summary>Adopts an object with its local pose as it is, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves under another object or, with none, to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of its own {parent}.");

        var (pose, scale, formerScene) = (Pose, Scale, Scene);
        Relink(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPose)
        {
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
            Pose = pose;
        }

        // Under a parent that is in no open scene it stops, and the scene it has left sees to that.
        if (ShouldBeActive != IsActive)
            (IsActive ? formerScene : Scene)?.Switch(this);
    }

    public void SetActive(bool switchedOn)
    {
        IsSwitchedOn = switchedOn;
        FollowSwitches();
    }

    public override void Destroy()
    {
        if (Scene is { IsOpen: true })
            Scene.Condemn(this);
        else
            Remove();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Relink(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        StopBeingTold();
        Parent = parent;
        MoveTo(scene);
        Siblings?.Add(this);
        Moved();
    }

    /// <summary>Sets the scene of this whole branch, and tells the searches of both scenes that its place has changed.</summary>
    internal void MoveTo(Scene? scene)
    {
        Scene?.Index.ChangedWithComponents(this);
        Scene = scene;
        Scene?.Index.ChangedWithComponents(this);
        app = scene?.App ?? app;
        foreach (var child in children)
            child.MoveTo(scene);
    }

    internal void FollowSwitches()
    {
        if (ShouldBeActive != IsActive)
            Scene?.Switch(this);
    }

    /// <summary>Brings the active state of this branch up to date, and lists the components whose objects changed.</summary>
    internal void SpreadActiveState(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActiveState(affected);
    }

    bool ShouldBeActive => IsSwitchedOn && (Parent?.IsActive ?? Scene is { IsOpen: true });

    internal void Remove(Component component)
    {
        Scene?.Index.Changed(component);
        components.Remove(component);
        component.IsDestroyed = true;
    }

    internal void Remove()
    {
        Relink(parent: null, scene: null);
        foreach (var dead in Branch(includeInactive: true))
        {
            (dead.IsDestroyed, dead.IsActive) = (true, false);
            foreach (var component in dead.components)
                component.IsDestroyed = true;
        }
    }
}
