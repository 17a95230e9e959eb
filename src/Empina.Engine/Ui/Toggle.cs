/*
 * Flips a bool on a click and shows it through slide, which runs from 0 for off to 1 for on and
 * sets both the handle's position and the face's colour. OnFrame eases slide toward Value, while
 * Show, run whenever the value is set, jumps there unless the pointer hovers.
 */
namespace Empina.Engine.Ui;

/// <summary>A switch whose handle slides between off and on.</summary>
public sealed class Toggle() : ValueControl<bool>(false), IClickHandler
{
    const float SlidesPerSecond = 8;

    float slide;

    public required Box Handle { get; init; }

    /// <summary>How far the handle lies from the middle at either end.</summary>
    public float Travel { get; init; } = 12;

    public Color OffColor { get; init; } = Color.White;

    public Color OnColor { get; init; } = Color.White;

    void IClickHandler.OnClick()
    {
        if (!Interactable)
            return;

        App.Ui.NoticeOperated(this);
        Value = !Value;
    }

    /// <summary>
    /// Real time at 8 slides per second makes a full slide last an eighth of a second.
    /// </summary>
    protected override void OnFrame() => SlideTo(Scalar.MoveToward(slide, Value ? 1 : 0, Clock.RealFrameTime * SlidesPerSecond));

    protected override void Show()
    {
        // While hovered, slide is left where it is so that OnFrame can animate the change.
        if (!IsHovered)
            SlideTo(Value ? 1 : 0);
    }

    void SlideTo(float fraction)
    {
        slide = fraction;
        Handle.Position = new(Scalar.Blend(-Travel, Travel, slide), 0);
        Face?.Color = Color.Blend(OffColor, OnColor, slide);
    }
}
