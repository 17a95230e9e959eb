namespace Empina.Engine.Ui;

/// <summary>A finger or the mouse, in window pixels. <paramref name="Motion"/> is this frame's.</summary>
public readonly record struct Pointer(int Finger, Vector2 Start, Vector2 Position, Vector2 Motion);

/// <summary>
/// A component that makes its box take the pointer. Each kind of event goes to the nearest object, from the one hit up, that
/// handles it.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(Pointer pointer);

    /// <summary>Follows every press, wherever and however it ends.</summary>
    void OnRelease(Pointer pointer);
}

public interface IClickHandler : IPressHandler
{
    /// <summary>The press ended where it began, and did not turn into dragging a list.</summary>
    void OnClick();
}

public interface IDragHandler : IPointerHandler
{
    void OnDrag(Pointer pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
