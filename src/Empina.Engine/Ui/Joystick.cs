using Empina.Engine.Input;

namespace Empina.Engine.Ui;

/// <summary>The keys that push a joystick all the way to each side.</summary>
public readonly record struct JoystickKeys(Key Left = Key.None, Key Right = Key.None, Key Down = Key.None, Key Up = Key.None);

/// <summary>A floating stick: its ring jumps to wherever its box is touched, and goes home when let go. It follows keys too.</summary>
public sealed class Joystick : Control, IDragHandler
{
    const float KnobEasePerSecond = 20;

    int? finger;
    Vector2 home, pull;

    /// <summary>A child with its pivot in its middle. Its rim is the stick's full reach.</summary>
    public required Box Ring { get; init; }

    /// <summary>A child of the ring, anchored to its middle.</summary>
    public required Box Knob { get; init; }

    public JoystickKeys Keys { get; init; }

    /// <summary>Each part in −1..1. Two keys together give a full push on both axes, so steering never ends a wheelie.</summary>
    public Vector2 Direction => IsRunning ? Vector2.Clamp(pull + Pushed, -Vector2.One, Vector2.One) : Vector2.Zero;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    Vector2 Pushed => new(Held(Keys.Right) - Held(Keys.Left), Held(Keys.Up) - Held(Keys.Down));

    float Reach => Ring.Size.X / 2;

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Finger == finger)
            pull = WithinRing(Ring.ToLocal(pointer.Position) / Reach);
    }

    protected override void OnPress(Pointer pointer)
    {
        if (finger is not null)
            return;

        (finger, home) = (pointer.Finger, Ring.Position);
        Ring.Position += Ring.ToLocal(pointer.Position);
    }

    protected override void OnRelease(Pointer pointer)
    {
        if (pointer.Finger == finger)
            LetGo();
    }

    protected override void OnDisable() => LetGo();

    protected override void OnFrame()
    {
        var target = WithinRing(Direction) * (Reach - Knob.Size.X / 4);
        bool isNear = finger is not null || Vector2.DistanceSquared(Knob.Position, target) < 1;
        Knob.Position = isNear ? target : Scalar.Blend(Knob.Position, target, Clock.RealFrameTime * KnobEasePerSecond);
        LooksPressed = target != Vector2.Zero;
    }

    void LetGo()
    {
        if (finger is not null)
            (finger, pull, Ring.Position) = (null, Vector2.Zero, home);
    }

    int Held(Key key) => Input.IsHeld(key) ? 1 : 0;

    static Vector2 WithinRing(Vector2 push) => push / MathF.Max(push.Length(), 1);
}
