/*
 * Reads the egg count every frame but writes the label only when the number has changed; shown
 * starts as null, so even a first count of 0 is written.
 */
using Empina.Engine.Ui;

namespace Empina.Game.World;

/// <summary>Shows how many eggs have been found.</summary>
public sealed class EggUI : Component
{
    public required Label eggText;

    int? shown;

    protected override void OnStart() => Show();

    protected override void OnFrame() => Show();

    void Show()
    {
        int found = Preferences.GetInt(EasterEggCollector.CounterKey);
        if (found != shown)
            eggText.Text = $"Ovos: {found}/10";
        shown = found;
    }
}
