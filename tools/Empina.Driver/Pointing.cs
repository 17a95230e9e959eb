using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Driver;

/// <summary>
/// Works the interface as a hand would: by pointer events sent to where a control is drawn. It fails when the control is hidden,
/// covered or off screen. A control is named by its object, by a path such as "Opcoes/Voltar", or by the text on it.
/// </summary>
public static class Pointing
{
    const int DragFrames = 6, MostNotches = 200;

    extension(Player player)
    {
        /// <summary>Scrolls it into view first, if it is in a list.</summary>
        public void Click(string control) => player.Click(player.FindControl(control));

        public void Click(SceneObject control) => player.ClickAt(player.Reach(control));

        public void ClickAt(Vector2 point)
        {
            player.MovePointer(point);
            player.Press(Key.MouseLeft);
        }

        /// <summary>Puts a finger on a control and leaves it there. Several can be down at once.</summary>
        public Finger Touch(string control) => new(player, player.Reach(player.FindControl(control)));

        /// <summary>Drags with the mouse from the middle of a control, by window pixels.</summary>
        public void Drag(string control, Vector2 by)
        {
            var start = player.Reach(player.FindControl(control));
            player.Drag(start, start + by);
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            player.MovePointer(from);
            player.Send(new InputEvent.KeyDown(Key.MouseLeft));
            for (float frame = 1; frame <= DragFrames; frame++)
                player.MovePointer(Vector2.Lerp(from, to, frame / DragFrames));
            player.Send(new InputEvent.KeyUp(Key.MouseLeft));
        }

        /// <summary>Drags a slider's handle to a value.</summary>
        public void Slide(string control, float value)
        {
            var slider = player.FindControl(control).Require<Slider>();
            player.Reach(slider.SceneObject);
            player.Drag(PointAt(slider.Fraction), PointAt(Scalar.Fraction(slider.Min, slider.Max, value)));

            Vector2 PointAt(float fraction) => slider.Track.WindowPointAt(new(fraction, 0.5f));
        }

        /// <summary>Types over what a text field holds, and leaves the field without submitting it.</summary>
        public void Fill(string control, string text)
        {
            player.Click(control);
            player.Hold(Key.LeftControl);
            player.Press(Key.A);
            player.Release(Key.LeftControl);
            player.Type(text);
            player.Press(Key.Tab);
        }

        /// <summary>Picks a strong, bright colour on the open palette.</summary>
        public void MixColor(float hue)
        {
            var palette = player.Find<ColorPicker>().Box;
            player.ClickAt(palette.WindowPointAt(new(hue, ColorPicker.StripTop / 2)));
            player.ClickAt(palette.WindowPointAt(new(0.92f, 0.9f)));
        }

        /// <summary>Opens a dropdown and clicks an option.</summary>
        public void Choose(string control, string option)
        {
            player.Click(control);
            player.Click(option);
        }

        /// <summary>Turns the wheel over the list that holds a control until the middle of the control shows.</summary>
        public void ScrollTo(SceneObject control)
        {
            if (control.Parent?.GetInParents<ScrollList>() is not { } list)
                return;

            var box = control.Require<Box>();
            for (int notch = 0; notch < MostNotches && !list.Box.WindowArea.Contains(box.WindowArea.Center); notch++)
            {
                var away = box.WindowArea.Center - list.Box.WindowArea.Center;
                player.MovePointer(list.Box.WindowArea.Center);
                player.Send(new InputEvent.WheelTurned(MathF.Sign(list.IsSideways ? -away.X : away.Y)));
            }
        }

        /// <summary>Whether there is such a control, enabled and in reach without scrolling.</summary>
        public bool CanClick(string control) =>
            Candidates(player, control)
                .Exists(found => Obstacle(player, found) is null && found.Get<Control>() is not { Interactable: false });

        /// <summary>Of several by that name, the first that is in reach.</summary>
        public SceneObject FindControl(string control)
        {
            var candidates = Candidates(player, control);
            return candidates.Find(found => Obstacle(player, found) is null)
                ?? candidates.Find(found => found.IsActive)
                ?? candidates.FirstOrDefault()
                ?? throw new DriverException($"There is no \"{control}\" in {player.Scene.Name}.");
        }

        Vector2 Reach(SceneObject control)
        {
            if (control.IsActive)
                player.ScrollTo(control);
            return Obstacle(player, control) is { } obstacle
                ? throw new DriverException($"{control} is {obstacle}.")
                : control.Require<Box>().VisibleArea.Center;
        }
    }

    static List<SceneObject> Candidates(Player player, string control)
    {
        string[] path = control.Split('/');
        var named = player.Scene.FindAll(path[^1], includeInactive: true)
            .Where(found => found.Get<Box>() is not null && IsBelow(found, path[..^1]));
        var captioned = player.Scene.FindAll<Label>()
            .Where(label => label.PlainText == control)
            .Select(label => label.SceneObject.GetInParents<Control>()?.SceneObject);
        return [.. named, .. captioned.OfType<SceneObject>()];
    }

    static bool IsBelow(SceneObject found, string[] ancestors) =>
        ancestors.Length == 0
        || (found.Parent is { } parent && IsBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    internal static string? Obstacle(Player player, SceneObject control)
    {
        if (!control.IsActive || control.Get<Box>() is not { Canvas: not null } box)
            return "hidden";
        if (!box.VisibleArea.Contains(box.WindowArea.Center))
            return "off screen";

        return player.App.Ui.BoxAt(box.VisibleArea.Center)?.SceneObject switch
        {
            null => "not taking the pointer",
            var hit when hit.IsWithin(control) => null,
            var hit => $"covered by {hit}",
        };
    }
}
