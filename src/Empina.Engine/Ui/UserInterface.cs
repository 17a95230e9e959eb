using Empina.Engine.Input;
using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>
/// An app's interface: hands input to the canvases of the open scene and paints them. While nothing is touched it does no work.
/// </summary>
public sealed class UserInterface
{
    readonly App app;
    readonly PointerRouter pointers;
    readonly List<Canvas> layers = [];
    Widget[] knownWidgets = [];
    Appearance described = new(), describing = new();
    Painter? painter;
    long revision;

    internal UserInterface(App app) => (this.app, pointers) = (app, new(app));

    /// <summary>The player worked a button, switch or list: the hook for the click sound.</summary>
    public event Action<Control>? Operated;

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focused { get; internal set; }

    public bool HidesTheWorld => ForemostOpaqueLayer() >= 0;

    /// <summary>The running canvases, back to front. The list is reused.</summary>
    public IReadOnlyList<Canvas> Layers()
    {
        layers.Clear();
        foreach (var canvas in app.Scene.Every<Canvas>())
        {
            if (!canvas.IsRunning)
                continue;
            canvas.MeasureDistance();
            int place = layers.Count;
            while (place > 0 && layers[place - 1].IsInFrontOf(canvas))
                place--;
            layers.Insert(place, canvas);
        }

        return layers;
    }

    /// <summary>Whether a touch began on the interface, and so is not meant for the world.</summary>
    public bool IsOver(Touch touch) => pointers.Holds(touch.Finger);

    public bool IsOver(Vector2 windowPoint) => BoxAt(windowPoint) is not null;

    /// <summary>The foremost box that takes the pointer at a point of the window.</summary>
    public Box? BoxAt(Vector2 windowPoint)
    {
        var canvases = Layers();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest.In(canvases[i], windowPoint) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Paints every canvas in window pixels, over what is there.</summary>
    public void Paint(SKCanvas surface, IPortraitStudio? studio = null) => Paint(surface, studio, leftOut: null, alone: null);

    /// <summary>Paints all but the part that <see cref="Revision"/> found moving. That part painted over it makes the whole.</summary>
    public void PaintStill(SKCanvas surface, IPortraitStudio? studio = null) => Paint(surface, studio, leftOut: Moving, alone: null);

    /// <summary>Paints only the part that <see cref="Revision"/> found moving, if any.</summary>
    public void PaintMoving(SKCanvas surface, IPortraitStudio? studio = null)
    {
        if (Moving is not null)
            Paint(surface, studio, leftOut: null, alone: Moving);
    }

    /// <summary>
    /// A number that stays the same for as long as painting would paint the same, but for the one box, <see cref="Moving"/>, that
    /// may change from frame to frame where nothing covers it: so that a picture of the rest can be kept and shown again. Anything
    /// else that moves or changes, down to a caret's blink, gives a new one, and a widget that cannot tell what it depends on gives
    /// a new one every time.
    /// </summary>
    public long Revision(IPortraitStudio? studio = null)
    {
        painter ??= new();
        (described, describing) = (describing, described);
        describing.Clear();
        describing.Studio = studio;
        var canvases = Layers();
        for (int i = Math.Max(ForemostOpaqueLayer(), 0); i < canvases.Count && !describing.IsUnsteady; i++)
            painter.Describe(describing, canvases[i], app.Input.ScreenSize);
        describing.Studio = null;

        var (isAlike, within) = describing.Differences(described);
        if (isAlike && (Moving is null || describing.IsUncovered(Moving)))
            return revision;
        if (within is not null && Moving is not null && within.SceneObject.IsWithin(Moving.SceneObject) && describing.IsUncovered(Moving))
            return revision;

        Moving = within;
        return ++revision;
    }

    /// <summary>The part of the interface that has lately been changing on its own, as a pulsing button does.</summary>
    public Box? Moving { get; private set; }

    void Paint(SKCanvas surface, IPortraitStudio? studio, Box? leftOut, Box? alone)
    {
        painter ??= new();
        (painter.LeftOut, painter.Alone) = (leftOut, alone);
        try
        {
            var canvases = Layers();
            for (int i = Math.Max(ForemostOpaqueLayer(), 0); i < canvases.Count; i++)
                painter.Paint(surface, canvases[i], app.Input.ScreenSize, studio);
        }
        finally
        {
            (painter.LeftOut, painter.Alone) = (null, null);
        }
    }

    internal void RouteInput()
    {
        try
        {
            bool isListening = EventSystem.IsListening(app.Scene);
            pointers.Route(isListening);
            if (Focused is not null)
                Focused.ReadKeys();
            else if (isListening && app.Input.Keystrokes.Length > 0)
                PressShortcuts();
        }
        catch (Exception exception)
        {
            app.Log.Error(exception);
        }
    }

    internal void NoticeOperated(Control control) => Operated?.Invoke(control);

    /// <summary>The scene's index makes a new array whenever a widget comes, goes or moves, which no box is told of.</summary>
    internal void FollowHierarchy()
    {
        var widgets = app.Scene.Index.OfType<Widget>();
        if (widgets == knownWidgets)
            return;

        knownWidgets = widgets;
        foreach (var box in app.Scene.Every<Box>())
            box.Invalidate();
    }

    int ForemostOpaqueLayer()
    {
        Layers();
        return layers.FindLastIndex(static canvas => canvas.IsOpaque);
    }

    // A key reaches only a button that the pointer could reach, so a dialog shields the page behind it from both. That holds even
    // while the keys are withheld from the game: what lies in front is what has them. Of two such buttons, the later in the hierarchy
    // is the one in front.
    void PressShortcuts()
    {
        var buttons = app.Scene.Every<Button>();
        for (int i = buttons.Length - 1; i >= 0; i--)
        {
            if (buttons[i] is { IsRunning: true } button && app.Input.Keyboard.WasPressed(button.Shortcut) && IsInReach(button.Box))
            {
                app.Input.Consume(button.Shortcut);
                button.Click();
            }
        }
    }

    bool IsInReach(Box box) =>
        box.VisibleArea is { IsEmpty: false } area && BoxAt(area.Center)?.SceneObject.IsWithin(box.SceneObject) == true;
}
