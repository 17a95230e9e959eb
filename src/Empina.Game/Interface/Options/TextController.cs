using Empina.Engine.Ui;

namespace Empina.Game.Interface.Options;

/// <summary>Keeps the text on its object at a slider's value.</summary>
public sealed class TextController : Component
{
    public Slider? slider;

    float? shown;

    protected override void OnFrame()
    {
        if (slider?.Value == shown)
            return;

        shown = slider?.Value;
        SceneObject.Require<Label>().Text = $"{shown}";
    }
}
