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

        /// <summary>Fails if any text, control or panel is cut off or lies over another.</summary>
        public void CheckLayout()
        {
            string[] faults = [.. TextFaults(player), .. ControlFaults(player), .. PanelFaults(player)];
            if (faults.Length > 0)
                throw new DriverException($"At {player.App.Input.ScreenSize}:\n{string.Join('\n', faults)}");
        }

        /// <summary>Checks the layout in each window that screens are made for, and goes back to the present one.</summary>
        public void CheckLayoutAtEverySize(Action<string>? atEachSize = null)
        {
            var before = player.App.Input.ScreenSize;
            try
            {
                foreach (var (width, height) in WindowSizes)
                {
                    player.Resize(width, height);
                    atEachSize?.Invoke($"{width}x{height}");
                    player.CheckLayout();
                }
            }
            finally
            {
                player.Resize((int)before.X, (int)before.Y);
            }
        }
    }

    static List<Label> VisibleLabels(Player player)
    {
        var backToFront = BackToFront(player);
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

    static IEnumerable<string> PanelFaults(Player player)
    {
        var window = new Area(Vector2.Zero, player.App.Input.ScreenSize);
        var boxes = BackToFront(player).FindAll(box => box.Canvas!.InWorld is null && !box.VisibleArea.IsEmpty && !IsFaded(box));
        var panels = boxes[(boxes.FindLastIndex(IsVeil) + 1)..].FindAll(box => IsPanel(box) && !IsOnPanel(box));
        foreach (var (index, panel) in panels.Index())
        {
            if (IsClipped(panel, AreaOf(panel)))
                yield return $"{panel.SceneObject} sticks out of the window";
            foreach (var other in panels.Skip(index + 1).Where(other => Overlap(ShownPart(panel), ShownPart(other))))
                yield return $"{panel.SceneObject} lies under {other.SceneObject}";
        }

        // What a dialog dims or a page covers is no longer part of the screen.
        bool IsVeil(Box box) => FillsWindow(box) && (box.BlocksPointer || box.SceneObject.Get<Button>() is not null);

        bool FillsWindow(Box box) => box.VisibleArea.Inflate(Tolerance).Intersect(window) == window;

        // A picture with nothing on it is scenery, which is meant to have things lie over it.
        bool IsPanel(Box box) => !FillsWindow(box) && box.SceneObject.Get<Graphic>() is { IsRunning: true, Color.A: > 0 } graphic
            && (graphic is Label || box.SceneObject.Children.Count > 0);

        bool IsOnPanel(Box box) => box.Parent is { } parent && (IsPanel(parent) || IsVeil(parent) || IsOnPanel(parent));

        static Area AreaOf(Box box) => box.SceneObject.Get<Label>()?.InkArea ?? box.WindowArea;

        static Area ShownPart(Box box) => AreaOf(box).Intersect(box.VisibleArea);
    }

    static List<Box> BackToFront(Player player) =>
        [.. player.App.Ui.Layers().SelectMany(canvas => canvas.SceneObject.AllInChildren<Box>().Where(box => box.Canvas == canvas))];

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
