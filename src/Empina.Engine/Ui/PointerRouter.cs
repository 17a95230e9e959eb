/*
 * Each frame Route takes the app's touches and mouse state and turns them into calls on the
 * handler components of the objects hit. Begin hit-tests a touch once and stores what it found in
 * a Grip under its finger; Drag and End then work from that grip, wherever the finger has moved.
 * The mouse's wheel and hover go through RouteMouse, which compares against the remembered hovered
 * object. Handlers are called through Tell.
 */
using Empina.Engine.Input;

namespace Empina.Engine.Ui;

/// <summary>Turns touches and the mouse into calls on pointer handlers. A touch stays with what it first landed on.</summary>
sealed class PointerRouter(App app)
{
    /// <summary>A press on a list's row that wanders this many pixels is meant to drag the list.</summary>
    const float DragThreshold = 10;

    /// <summary>
    /// An entry outlives its touch's end: it goes when the finger lands again or when a frame has
    /// no touches.
    /// </summary>
    readonly Dictionary<int, Grip> grips = [];
    SceneObject? hovered;

    public bool Holds(int finger) => grips.ContainsKey(finger);

    public void Route(bool isListening)
    {
        var input = app.Input;
        if (input.Touches.IsEmpty)
            grips.Clear();

        // Without pointing, new touches hit nothing and none can click, but grips already held
        // still get their drags and release.
        bool isPointing = isListening && !input.IsPointerCaptured;
        foreach (var touch in input.Touches)
            Route(touch, isPointing);

        bool hasMouseActed = input.PointerMotion != Vector2.Zero || input.WheelNotches != 0 || input.WasReleased(Key.MouseLeft);
        if (hasMouseActed || hovered is { IsActive: false })
            RouteMouse(isPointing ? app.Ui.BoxAt(input.PointerPosition) : null);
    }

    void Route(Touch touch, bool isPointing)
    {
        var pointer = new Pointer(touch.Finger, touch.Start, touch.Position, touch.Motion);
        // The press is tested and reported where the finger landed, even if it has moved since; a
        // touch that begins and ends in one frame passes through all three steps here.
        if (touch.Phase == TouchPhase.Began)
            Begin(pointer with { Position = touch.Start }, isPointing ? app.Ui.BoxAt(touch.Start) : null);
        if (!grips.TryGetValue(touch.Finger, out var grip))
            return;

        if (touch.Motion != Vector2.Zero)
            Drag(grip, pointer);
        if (touch.IsOver)
            End(grip, pointer, mayClick: touch.Phase == TouchPhase.Ended && isPointing);
    }

    void Begin(Pointer pointer, Box? hit)
    {
        var pressed = HitTest.Handling<IPressHandler>(hit);
        if (app.Ui.Focused is { } field && field.SceneObject != pressed)
            field.Unfocus();

        // Otherwise a touch that lands on nothing would go on driving this finger's earlier grip.
        grips.Remove(pointer.Finger);
        if (hit is null)
            return;

        grips[pointer.Finger] = new() { Pressed = pressed, Dragged = HitTest.Handling<IDragHandler>(hit) };
        Tell<IPressHandler, Pointer>(pressed, pointer, static (handler, pointer) => handler.OnPress(pointer));
    }

    static void Drag(Grip grip, Pointer pointer)
    {
        // With a start at (0, 0), (3, 4) is 5 away and does nothing; (6, 8) is 10 away, so the
        // press is released and dragging starts. Pressed is then null, which skips this test from
        // then on and leaves End nothing to click.
        if (grip is { Dragged: not null, Pressed: not null } && grip.Pressed != grip.Dragged)
        {
            if (Vector2.Distance(pointer.Start, pointer.Position) < DragThreshold)
                return;
            Release(grip, pointer);
        }

        Tell<IDragHandler, Pointer>(grip.Dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void End(Grip grip, Pointer pointer, bool mayClick)
    {
        // Read first, because Release clears it.
        var pressed = grip.Pressed;
        Release(grip, pointer);
        if (mayClick && HitTest.Handling<IPressHandler>(app.Ui.BoxAt(pointer.Position)) == pressed)
            Tell<IClickHandler, Pointer>(pressed, pointer, static (handler, _) => handler.OnClick());
    }

    static void Release(Grip grip, Pointer pointer)
    {
        Tell<IPressHandler, Pointer>(grip.Pressed, pointer, static (handler, pointer) => handler.OnRelease(pointer), evenIfOff: true);
        grip.Pressed = null;
    }

    void RouteMouse(Box? hit)
    {
        if (app.Input.WheelNotches is not 0 and var notches)
            Tell<IWheelHandler, float>(HitTest.Handling<IWheelHandler>(hit), notches, static (handler, turn) => handler.OnWheel(turn));

        var over = HitTest.Handling<IHoverHandler>(hit);
        if (over == hovered)
            return;

        // The old object hears that the pointer left before the new one hears that it came, even
        // if its component has stopped running.
        Tell<IHoverHandler, bool>(hovered, false, static (handler, isOver) => handler.OnHover(isOver), evenIfOff: true);
        Tell<IHoverHandler, bool>(hovered = over, true, static (handler, isOver) => handler.OnHover(isOver));
    }

    static void Tell<THandler, TNews>(SceneObject? target, TNews news, Action<THandler, TNews> call, bool evenIfOff = false)
    {
        // Checked anew for each component, as a handler may destroy the target or change its
        // components.
        for (int i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not THandler handler || !(evenIfOff || component.IsRunning))
                continue;

            // One that fails must not cost another finger its release, which comes in this frame or never.
            try
            {
                call(handler, news);
            }
            catch (Exception exception)
            {
                component.App.Log.Error(exception);
            }
        }
    }

    sealed class Grip
    {
        public SceneObject? Pressed, Dragged;
    }
}
