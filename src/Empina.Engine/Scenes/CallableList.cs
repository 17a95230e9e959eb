namespace Empina.Engine.Scenes;

/// <summary>
/// Those of a phase's components that were running, had started and were not resting when last gathered, each with its place in the
/// whole list. Most of a full room's components belong to objects that are switched off, such as tricks not being done and clothes
/// not worn, and going past each of them in every frame costs more than the few that change.
/// </summary>
sealed class CallableList
{
    readonly List<Component> components = [];
    readonly List<int> places = [];

    /// <summary>The whole list that these were picked from.</summary>
    public Component[] All { get; private set; } = [];

    public bool IsOutdated { get; set; } = true;

    public int Count => components.Count;

    public Component this[int index] => components[index];

    public int PlaceOf(int index) => places[index];

    public void Gather(Component[] all)
    {
        (All, IsOutdated) = (all, false);
        components.Clear();
        places.Clear();
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].IsCallable)
            {
                components.Add(all[i]);
                places.Add(i);
            }
        }
    }
}
