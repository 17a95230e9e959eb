namespace Empina.Engine.Ui;

/// <summary>What a control multiplies the colour of its face by, in each state.</summary>
public sealed record ControlColors
{
    /// <summary>For a control whose face someone else colours.</summary>
    public static ControlColors None { get; } = new() { Hovered = Color.White, Pressed = Color.White, Disabled = Color.White };

    public Color Normal { get; init; } = Color.White;

    public Color Hovered { get; init; } = Color.White * 1.22f;

    public Color Pressed { get; init; } = Color.White * 0.82f;

    public Color Disabled { get; init; } = Color.White * 0.7f;
}

/// <summary>Something the player can work, with its hovered, pressed and disabled looks.</summary>
public abstract class Control : Widget, IPressHandler, IHoverHandler
{
    const float EasePerSecond = 22, DisabledOpacity = 0.45f;

    int presses;
    (Color Tint, float Swelling, float Opacity) look;
    long lastPainted = long.MinValue;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state.</summary>
    public Graphic? Face { get; set; }

    public ControlColors Colors { get; set; } = new();

    /// <summary>Units by which it swells under the pointer and sinks when pressed.</summary>
    public float Bounce { get; set; }

    /// <summary>Shows it pressed by something other than the pointer, such as its key.</summary>
    public bool LooksPressed { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed => presses > 0;

    private protected virtual bool IsDown => IsPressed || LooksPressed;

    void IPressHandler.OnPress(Pointer pointer)
    {
        presses++;
        if (Interactable)
            OnPress(pointer);
    }

    void IPressHandler.OnRelease(Pointer pointer)
    {
        presses = Math.Max(presses - 1, 0);
        OnRelease(pointer);
    }

    void IHoverHandler.OnHover(bool isOver) => IsHovered = isOver;

    protected virtual void OnPress(Pointer pointer) { }

    protected virtual void OnRelease(Pointer pointer) { }

    /// <summary>
    /// Moves the look toward that of the state, once a frame however often it is asked. It happens while painting, so a control that
    /// nobody sees costs nothing.
    /// </summary>
    internal (float Scale, float Opacity) EaseLook()
    {
        if (lastPainted != Clock.FrameCount)
        {
            var (tint, swelling, opacity) = StateLook;
            float step = Clock.FrameCount - 1 == lastPainted ? Clock.RealFrameTime * EasePerSecond : 1;
            lastPainted = Clock.FrameCount;
            look = (Color.Blend(look.Tint, tint, step), Scalar.Blend(look.Swelling, swelling, step), Scalar.Blend(look.Opacity, opacity, step));
        }

        Face?.Tint = look.Tint;
        return (1 + 2 * Bounce * look.Swelling / MathF.Max(Box.Extent.X, 1), look.Opacity);
    }

    (Color Tint, float Swelling, float Opacity) StateLook => this switch
    {
        { Interactable: false } => (Colors.Disabled, 0, DisabledOpacity),
        { IsDown: true } => (Colors.Pressed, -1, 1),
        { IsHovered: true } => (Colors.Hovered, 1, 1),
        _ => (Colors.Normal, 0, 1),
    };
}
