using Empina.Engine.Ui;

namespace Empina.Game.Interface.Readouts;

/// <summary>Keeps a label true to a number, wording it anew only when it has changed.</summary>
public sealed class NumberReadout(Label label, Func<float> read, Func<float, string> wording) : Component
{
    float? shown;

    protected override void OnLateFrame()
    {
        float value = read();
        if (value != shown)
            (shown, label.Text) = (value, wording(value));
    }
}
