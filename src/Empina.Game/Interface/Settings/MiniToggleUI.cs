/*
 * Draws a switch in the state its caller passes in, blending the handle's position and the colours
 * toward the on or off look. Slide covers part of the way each frame and Snap all of it at once,
 * both through Approach.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Settings;

/// <summary>A switch that holds no value: it is told each frame where to slide.</summary>
public sealed class MiniToggleUI
{
    /// <summary>
    /// Keeps a speed of zero or less from stopping the switch or driving it backwards.
    /// </summary>
    const float SlowestSpeed = 0.01f;

    public Button? button;
    public Box? handle;
    public Image? backgroundImage, handleImage;
    public float offX = -12, onX = 12, animationSpeed = 12;
    public Color offBackgroundColor = new(0.35f, 0.35f, 0.35f), onBackgroundColor = new(0.1f, 0.75f, 0.35f);
    public Color offHandleColor = Color.White, onHandleColor = Color.White;

    public float currentX;
    public bool initialized;

    internal void Snap(bool isOn)
    {
        button?.Colors = ControlColors.None;
        initialized = true;
        Approach(isOn, fraction: 1);
    }

    internal void Slide(bool isOn, float seconds)
    {
        // The first call snaps, because currentX starts at 0 and not at either end.
        if (initialized)
            Approach(isOn, MathF.Max(animationSpeed, SlowestSpeed) * seconds);
        else
            Snap(isOn);
    }

    void Approach(bool isOn, float fraction)
    {
        // The fraction is of the distance left, so the slide slows toward its end: at speed 12 and
        // 1/60 s it is 0.2, taking -12 to -7.2 on the way to 12.
        currentX = Scalar.Blend(currentX, isOn ? onX : offX, fraction);
        handle?.Position = new(currentX, 0);
        backgroundImage?.Color = Color.Blend(backgroundImage.Color, isOn ? onBackgroundColor : offBackgroundColor, fraction);
        handleImage?.Color = Color.Blend(handleImage.Color, isOn ? onHandleColor : offHandleColor, fraction);
    }
}
