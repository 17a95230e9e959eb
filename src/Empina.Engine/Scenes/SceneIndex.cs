namespace Empina.Engine.Scenes;

/// <summary>
/// The answers to a scene's searches, in hierarchy order, inactive objects included. An answer is gathered by one walk when first
/// asked for and kept until something that belongs in it comes, goes or moves. It is never changed in place, so a caller
/// may go through it while the scene changes.
/// </summary>
sealed class SceneIndex(List<SceneObject> topLevel)
{
    readonly Dictionary<string, SceneObject[]> byName = [], byTag = [];
    readonly Dictionary<Type, object[]> byType = [];
    readonly Component[]?[] byPhase = new Component[Enum.GetValues<Phase>().Length][];
    readonly PhaseTable phases = new();

    public SceneObject[] Named(string name) => Objects(byName, name, static found => found.Name);

    public SceneObject[] Tagged(string tag) => Objects(byTag, tag, static found => found.Tag);

    public T[] OfType<T>() where T : class
    {
        if (!byType.TryGetValue(typeof(T), out object[]? answer))
            byType[typeof(T)] = answer = GatherComponents<T>();
        return (T[])answer;
    }

    public Component[] In(Phase phase) => byPhase[(int)phase] ??= GatherPhase(phase);

    public void Changed(SceneObject changed)
    {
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
        List<SceneObject> all = [];
        foreach (var top in topLevel)
            top.CollectBranch(all, includeInactive: true);
        return [.. all.Where(found => keyOf(found) == key)];
    }

    T[] GatherComponents<T>() where T : class
    {
        List<T> all = [];
        foreach (var top in topLevel)
            top.Collect(all, includeInactive: true);
        return [.. all];
    }

    Component[] GatherPhase(Phase phase) => Array.FindAll(OfType<Component>(), component => phases.TakesPart(component, phase));
}
