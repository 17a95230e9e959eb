using Empina.Engine.Ui;

namespace Empina.Engine.Navigation;

/// <summary>One icon for each element that has a template in the given slot. An icon goes when its element does.</summary>
public sealed class MapIcons(Func<MapElement, Template?> slot)
{
    readonly Dictionary<MapElement, Box> icons = [];

    public Dictionary<MapElement, Box>.Enumerator GetEnumerator() => icons.GetEnumerator();

    public void AddMissing(Navigator navigator, Box container)
    {
        foreach (var element in navigator.Elements)
        {
            if (element.IsRunning && slot(element) is { } template && !icons.ContainsKey(element))
                icons[element] = template.Place(container.SceneObject).Require<Box>();
        }
    }

    public void RemoveGone()
    {
        foreach (var (element, icon) in icons)
        {
            if (!element.IsRunning && icons.Remove(element))
                icon.SceneObject.Destroy();
        }
    }
}
