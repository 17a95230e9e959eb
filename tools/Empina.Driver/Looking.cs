using Empina.Engine.Ui;

namespace Empina.Driver;

/// <summary>Reads the screen as an eye would: what is switched off, faded out, scrolled away or behind a panel is not there.</summary>
public static class Looking
{
    /// <summary>Pixels by which things may touch or stick out before anyone would notice.</summary>
    const float Tolerance = 2;

    static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080)];

    extension(Player player)
    {
        /// <summary>Whether some visible text contains this one.</summary>
        public bool Sees(string text) => player.Texts().Exists(shown => shown.Contains(text));

        public List<string> Texts() => VisibleLabels(player).ConvertAll(label => label.PlainText);

        /// <summary>Fails if any text is cut or lies over another, or any control is partly off screen or lies over another.</summary>
        public void CheckLayout()
        {
            string[] faults = [.. TextFaults(player), .. ControlFaults(player)];
            if (faults.Length > 0)
                throw new DriverException($"At {player.App.Input.ScreenSize}:\n{string.Join('\n', faults)}");
        }

        /// <summary>Checks the layout in each window that screens are made for, and goes back to the present one.</summary>
        public void CheckLayoutAtEverySize(Action<string>? atEachSize = null)
        {
            var before = player.App.Input.ScreenSize;
            foreach (var (width, height) in WindowSizes)
            {
                player.Resize(width, height);
                atEachSize?.Invoke($"{width}x{height}");
                player.CheckLayout();
            }

            player.Resize((int)before.X, (int)before.Y);
        }
    }

    static List<Label> VisibleLabels(Player player)
    {
        var backToFront = player.App.Ui.Layers()
            .SelectMany(canvas => canvas.SceneObject.AllInChildren<Box>().Where(box => box.Canvas == canvas)).ToList();
        return [.. player.Scene.FindAll<Label>().Where(label => IsDrawn(label) && !IsCovered(label))];

        bool IsDrawn(Label label) =>
            label is { IsRunning: true, PlainText.Length: > 0, Color.A: > 0 }
            && backToFront.Contains(label.Box) && !Shown(label).IsEmpty && !IsFaded(label.Box);

        bool IsCovered(Label label) =>
            player.App.Ui.BoxAt(Shown(label).Center) is { } front && backToFront.IndexOf(front) > backToFront.IndexOf(label.Box);
    }

    static IEnumerable<string> TextFaults(Player player)
    {
        var labels = VisibleLabels(player).FindAll(label => label.Box.Canvas!.InWorld is null);
        foreach (var (index, label) in labels.Index())
        {
            if (!label.MayBeCut && (label.IsCut || IsClipped(label.Box, label.InkArea)))
                yield return $"\"{label.PlainText}\" is cut off on {label.SceneObject}";
            foreach (var other in labels.Skip(index + 1).Where(other => Overlap(Shown(label), Shown(other))))
                yield return $"\"{label.PlainText}\" on {label.SceneObject} lies under \"{other.PlainText}\" on {other.SceneObject}";
        }
    }

    static IEnumerable<string> ControlFaults(Player player)
    {
        var controls = player.Scene.FindAll<Control>().Where(control => control.IsRunning && IsExposed(player, control.Box)).ToList();
        foreach (var (index, control) in controls.Index())
        {
            if (IsClipped(control.Box, control.Box.WindowArea))
                yield return $"{control.SceneObject} is partly off screen";
            foreach (var other in controls.Skip(index + 1).Where(other => AreRivals(control, other)))
                yield return $"{control.SceneObject} overlaps {other.SceneObject}";
        }

        static bool AreRivals(Control one, Control other) =>
            one.Box.Canvas!.SortOrder == other.Box.Canvas!.SortOrder
            && !other.SceneObject.IsWithin(one.SceneObject)
            && Overlap(one.Box.VisibleArea, other.Box.VisibleArea);
    }

    /// <summary>On screen and not behind a panel. One that is behind another control is exposed, and that is a fault.</summary>
    static bool IsExposed(Player player, Box box) =>
        box.Canvas is not null && !box.VisibleArea.IsEmpty && !IsFaded(box)
        && player.App.Ui.BoxAt(box.VisibleArea.Center)?.SceneObject is { } front
        && (front.IsWithin(box.SceneObject) || (front.Get<Control>() is not null && IsOnSamePanel(front, box)));

    static bool IsOnSamePanel(SceneObject front, Box box) => PanelOf(front.Require<Box>()) == PanelOf(box);

    static Box PanelOf(Box box) => box.BlocksPointer || box.Parent is null ? box : PanelOf(box.Parent);

    /// <summary>A list is meant to show only part of its rows.</summary>
    static bool IsClipped(Box box, Area area) =>
        box.SceneObject.GetInParents<ScrollList>() is null && area.Intersect(box.VisibleArea.Inflate(3 * Tolerance)) != area;

    static bool IsFaded(Box? box) =>
        box is not null && (box.SceneObject.Get<FadeGroup>() is { IsRunning: true, Alpha: <= 0 } || IsFaded(box.Parent));

    static Area Shown(Label label) => label.InkArea.Intersect(label.Box.VisibleArea);

    static bool Overlap(Area one, Area other) => !one.Intersect(other).Inflate(-Tolerance).IsEmpty;
}
