namespace Empina.Engine.Ui;

/// <summary>A number between two ends, from left to right. With no handle and not enabled for the pointer, it is a progress bar.</summary>
public sealed class Slider() : ValueControl<float>(0), IDragHandler
{
    public float Min
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>The stretch that the pointer maps onto, and the parent of the fill and the handle.</summary>
    public required Box Track { get; init; }

    public Box? Fill { get; init; }

    public Box? Handle { get; init; }

    /// <summary>The value as 0..1.</summary>
    public float Fraction => Scalar.Fraction(Min, Max, Value);

    public void OnDrag(Pointer pointer)
    {
        if (Interactable)
            OnPress(pointer);
    }

    protected override void OnPress(Pointer pointer) => Value = Scalar.Blend(Min, Max, Track.FractionAt(pointer.Position).X);

    protected override float Allowed(float value) =>
        float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    protected override void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMax = new(Fraction, 0.5f);
    }
}
