using Empina.Engine.Ui;

namespace Empina.Engine.Navigation;

/// <summary>A round view of the elements near the player, who is in its middle and faces its top.</summary>
public abstract class RoundScope(Func<MapElement, Template?> slot) : Widget
{
    readonly MapIcons icons = new(slot);

    public required Navigator Navigator { get; init; }

    /// <summary>Metres from the middle to the edge.</summary>
    public float Range { get; init; } = 100;

    /// <summary>How far inside the edge the middle of an icon stays.</summary>
    public float Inset { get; init; } = 8;

    protected override void OnLateFrame()
    {
        icons.RemoveGone();
        icons.AddMissing(Navigator, Box);
        if (!Navigator.Player.IsAlive())
            return;

        var (here, heading) = (Navigator.Locate(Navigator.Player), Navigator.HeadingOf(Navigator.Player));
        float radius = Box.Size.X / 2, rim = radius - Inset;
        foreach (var (element, icon) in icons)
        {
            var offset = Navigator.Turned(Navigator.Locate(element.SceneObject) - here, heading) * (radius / Range);
            bool isInRange = offset.Length() <= rim;
            icon.SceneObject.SetActive(isInRange || element.KeepsToRim);
            icon.Position = isInRange ? offset : Vector2.Normalize(offset) * rim;
        }
    }
}

/// <summary>Shows the elements' radar icons and no ground. Laid over a minimap of the same range, it agrees with it.</summary>
public sealed class Radar() : RoundScope(static element => element.RadarIcon);
