namespace Empina.Engine.Scenes;

// Looking for components and objects near this one. Searches downward start with the object itself, go depth first,
// and pass over children that are switched off unless asked otherwise.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>For a component without which the object makes no sense.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsSwitchedOn)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This object and all below it.</summary>
    public List<SceneObject> Branch(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        CollectBranch(found, includeInactive);
        return found;
    }

    /// <summary>The child at a path such as "Rig 1/RightHandIK", switched on or not.</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (string step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>The first object of that name in this branch, switched on or not.</summary>
    public SceneObject? Descendant(string name) => Branch(includeInactive: true).Find(candidate => candidate.Name == name);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsSwitchedOn)
                child.Collect(found, includeInactive);
        }
    }

    internal void CollectBranch(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.IsSwitchedOn)
                child.CollectBranch(found, includeInactive);
        }
    }
}
