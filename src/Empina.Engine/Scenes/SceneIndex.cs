using System.Runtime.InteropServices;

namespace Empina.Engine.Scenes;

/// <summary>
/// The answers to a scene's searches, in hierarchy order, inactive objects included. An answer is gathered when first asked for
/// and kept until something that belongs in it comes, goes or moves. It is never changed in place, so a caller may go through it
/// while the scene changes. After a change the hierarchy is walked once, into lists that are reused, and answers are picked from those.
/// </summary>
sealed class SceneIndex(List<SceneObject> topLevel)
{
    readonly Dictionary<string, SceneObject[]> byName = [], byTag = [];
    readonly Dictionary<Type, object[]> byType = [];
    readonly Component[]?[] byPhase = new Component[Enum.GetValues<Phase>().Length][];
    readonly CallableList[] callable = [.. Enum.GetValues<Phase>().Select(_ => new CallableList())];
    readonly PhaseTable phases = new();
    readonly List<SceneObject> objects = [];
    readonly List<Component> components = [], picked = [];
    bool isWalked;

    /// <summary>All of them. Unlike an answer, this is good only until the scene changes.</summary>
    public ReadOnlySpan<Component> Components
    {
        get
        {
            Walk();
            return CollectionsMarshal.AsSpan(components);
        }
    }

    public SceneObject[] Named(string name) => Objects(byName, name, static found => found.Name);

    public SceneObject[] Tagged(string tag) => Objects(byTag, tag, static found => found.Tag);

    public T[] OfType<T>() where T : class
    {
        if (!byType.TryGetValue(typeof(T), out object[]? answer))
            byType[typeof(T)] = answer = GatherComponents<T>();
        return (T[])answer;
    }

    public Component[] In(Phase phase) => byPhase[(int)phase] ??= GatherPhase(phase);

    /// <summary>
    /// Counts the changes to which components can be called, and the gatherings of <see cref="CallableIn"/>, so that a pass through
    /// one of those can tell when it no longer holds all that it should.
    /// </summary>
    public int CallableChanges { get; private set; }

    /// <summary>
    /// Those of <see cref="In"/> that are running, have started and are not resting. Good while <see cref="CallableChanges"/> stays
    /// the same.
    /// </summary>
    public CallableList CallableIn(Phase phase)
    {
        var (all, list) = (In(phase), callable[(int)phase]);
        if (list.IsOutdated || list.All != all)
        {
            list.Gather(all);
            CallableChanges++;
        }

        return list;
    }

    /// <summary>A component has started, or started or stopped running or resting.</summary>
    public void Switched(Component component)
    {
        CallableChanges++;
        for (int phase = 0; phase < callable.Length; phase++)
            callable[phase].IsOutdated |= phases.TakesPart(component, (Phase)phase);
    }

    public void Changed(SceneObject changed)
    {
        isWalked = false;
        byName.Remove(changed.Name);
        byTag.Remove(changed.Tag);
    }

    public void ChangedWithComponents(SceneObject changed)
    {
        Changed(changed);
        for (int i = 0; i < changed.Components.Count; i++)
            Changed(changed.Components[i]);
    }

    public void Changed(Component changed)
    {
        isWalked = false;
        foreach (var type in byType.Keys)
        {
            if (type.IsInstanceOfType(changed))
                byType.Remove(type);
        }

        for (int phase = 0; phase < byPhase.Length; phase++)
        {
            if (byPhase[phase] is not null && phases.TakesPart(changed, (Phase)phase))
                byPhase[phase] = null;
        }
    }

    SceneObject[] Objects(Dictionary<string, SceneObject[]> answers, string key, Func<SceneObject, string> keyOf)
    {
        if (!answers.TryGetValue(key, out var answer))
            answers[key] = answer = GatherObjects(key, keyOf);
        return answer;
    }

    SceneObject[] GatherObjects(string key, Func<SceneObject, string> keyOf)
    {
        Walk();
        return [.. objects.FindAll(found => keyOf(found) == key)];
    }

    T[] GatherComponents<T>() where T : class => Pick<T>(static component => component is T);

    Component[] GatherPhase(Phase phase) => Pick<Component>(component => phases.TakesPart(component, phase));

    T[] Pick<T>(Predicate<Component> belongs) where T : class
    {
        foreach (var component in Components)
        {
            if (belongs(component))
                picked.Add(component);
        }

        var answer = new T[picked.Count];
        for (int i = 0; i < answer.Length; i++)
            answer[i] = (T)(object)picked[i];
        picked.Clear();
        return answer;
    }

    void Walk()
    {
        if (isWalked)
            return;

        objects.Clear();
        components.Clear();
        foreach (var top in topLevel)
            top.CollectBranch(objects, includeInactive: true);
        foreach (var found in objects)
            components.AddRange(found.Components);
        isWalked = true;
    }
}
