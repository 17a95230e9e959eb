using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Content.Screens;

/// <summary>Adjustments that return their widget, so that a screen stays one expression.</summary>
public static class Modifiers
{
    extension<T>(T widget) where T : Widget
    {
        public T Named(string name) => widget.Then(() => widget.SceneObject.Name = name);

        /// <summary>0 leaves an axis to the content or the layout.</summary>
        public T Sized(float width, float height) => widget.Then(() => widget.Box.Size = new(width, height));

        public T Wide(float width) => widget.Sized(width, widget.Box.Size.Y);

        public T Tall(float height) => widget.Sized(widget.Box.Size.X, height);

        /// <summary>Takes the room left over in its row or column.</summary>
        public T Growing(float share = 1) => widget.Then(() => widget.Box.Grow = share);

        /// <summary>Pins it to a corner, an edge or the middle of its parent, and moves it from there: x right, y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Between(anchor, anchor).Then(() =>
            (widget.Box.Pivot, widget.Box.Position) = (anchor, new(x, y)));

        /// <summary>Stretches it between two points of its parent.</summary>
        public T Between(Vector2 min, Vector2 max) => widget.Then(() =>
            (widget.Box.AnchorMin, widget.Box.AnchorMax, widget.Box.Pivot, widget.Box.IgnoresLayout) = (min, max, (min + max) / 2, true));

        public T Filling(float margin = 0) => widget.Between(Anchor.BottomLeft, Anchor.TopRight).Sized(-2 * margin, -2 * margin);

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => widget.Then(() => widget.SceneObject.LocalEulerAngles = new(0, 0, degrees));

        public T Hidden() => widget.Then(widget.Hide);

        public T Blocking() => widget.Then(() => widget.Box.BlocksPointer = true);

        public T Clipping(float radius = 0) => widget.Then(() => (widget.Box.ClipsChildren, widget.Box.ClipRadius) = (true, radius));

        /// <summary>Gives a container a background.</summary>
        public T On(Sprite plate, Color color) => widget.With(new Image { Sprite = plate, Color = color });

        public T With(params ReadOnlySpan<Component> components)
        {
            widget.SceneObject.With(components);
            return widget;
        }

        /// <summary>Adds children, also while the game runs.</summary>
        public T Holding(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.SceneObject.AddChild(child.SceneObject);
            return widget;
        }

        /// <summary>Names it for use later in the method.</summary>
        public T Keep(out T kept) => kept = widget;

        T Then(Action change)
        {
            change();
            return widget;
        }
    }

    extension(Widget widget)
    {
        public void Show() => widget.SceneObject.SetActive(true);

        public void Hide() => widget.SceneObject.SetActive(false);

        public void Flip() => widget.SceneObject.SetActive(!widget.SceneObject.IsSwitchedOn);

        /// <summary>The image on its own object.</summary>
        public Image Background => widget.SceneObject.Require<Image>();

        /// <summary>The first text in it.</summary>
        public Label Wording => widget.SceneObject.GetInChildren<Label>(includeInactive: true)!;

        /// <summary>The image of its child "Icon".</summary>
        public Image Emblem => widget.SceneObject.Descendant("Icon")!.Require<Image>();
    }

    extension<T>(T layout) where T : Layout
    {
        public T Spaced(float gap) => layout.Then(() => layout.Gap = gap);

        public T Padded(Padding padding) => layout.Then(() => layout.Padding = padding);

        public T Padded(float horizontal, float vertical) => layout.Padded(new Padding(horizontal, vertical));
    }

    public static StackLayout Aligned(this StackLayout stack, Align across, Align along = Align.Start) =>
        stack.Then(() => (stack.Across, stack.Along) = (across, along));

    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Then(() => graphic.Color = color);

    extension(Label label)
    {
        public Label FontSize(float size) => label.Then(() => label.Style = label.Style with { Size = size });

        public Label Aligned(Align horizontal) => label.Then(() => label.Horizontal = horizontal);

        public Label Centered() => label.Aligned(Align.Center);

        public Label Rich() => label.Then(() => label.IsRich = true);

        /// <summary>For what a player wrote, which may be of any length.</summary>
        public Label Cuttable() => label.Then(() => (label.MayBeCut, label.SmallestScale) = (true, 0.85f));
    }

    extension(Button button)
    {
        public Button OnKey(Key key) => button.Then(() => button.Shortcut = key);

        /// <summary>Also hides the page or dialog that it is on.</summary>
        public Button Closing() => button.Then(() => button.Wired += () => button.Box.Canvas!.Hide());
    }

    /// <summary>Also does this when the player leaves a page or dialog by its back or close button.</summary>
    public static Canvas OnClose(this Canvas canvas, Action action) =>
        canvas.Then(() => canvas.SceneObject.GetInChildren<Button>()!.Wired += action);

    /// <summary>Puts a screen, page or dialog into a scene.</summary>
    public static Canvas Add(this Scene scene, Canvas canvas) => canvas.Then(() => scene.Add(canvas.SceneObject));
}
