/*
 * Connects a button and its light to BackfireToggleBus: a click flips the shared switch, and the
 * light follows the bus, not the click.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Effects.Exhaust;

/// <summary>The button that switches backfires, with a light that shows how they stand.</summary>
public sealed class BackfireToggleUI : Component
{
    public Button? button;
    public Graphic? indicator;
    public Color onColor = Color.Green, offColor = Color.Red;
    public bool startOn;

    public void OnClickToggle() => BackfireToggleBus.Set(!BackfireToggleBus.Enabled);

    protected override void OnCreate()
    {
        button ??= SceneObject.Require<Button>();
        indicator ??= SceneObject.Get<Graphic>();
        button.Clicked += OnClickToggle;
    }

    protected override void OnEnable()
    {
        // startOn counts only if nobody has set the switch yet. Listening starts afterwards, so
        // the light is painted by hand once.
        BackfireToggleBus.EnsureInitialized(startOn);
        BackfireToggleBus.OnChanged += ApplyVisual;
        ApplyVisual(BackfireToggleBus.Enabled);
    }

    protected override void OnDisable() => BackfireToggleBus.OnChanged -= ApplyVisual;

    void ApplyVisual(bool on) => indicator?.Color = on ? onColor : offColor;
}
