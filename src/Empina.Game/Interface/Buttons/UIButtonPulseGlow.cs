/*
 * Saves the object's scale and colour when enabled, overwrites them each frame from a sine wave,
 * and puts them back when disabled. The effects share one clock and one phase offset, but each
 * weights the offset differently, so a random offset keeps them out of step.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Buttons;

/// <summary>Draws the eye to a button by pulsing its size, its colour and a glow around it. Speeds are pulses a second.</summary>
public sealed class UIButtonPulseGlow : Component
{
    const float FaintestGlow = 0.35f;

    public bool useUnscaledTime = true, randomizePhaseAtStart = true;

    public bool enableScalePulse = true;
    public float scaleMin = 1, scaleMax = 1.08f, scaleSpeed = 1.6f;

    public bool enableColorPulse;
    public Color baseColor = Color.White, highlightColor = Color.White;
    public float colorSpeed = 1.2f;

    public bool enableGlow = true;
    public Color glowColor = new(1, 1, 1, 0.85f);
    public float outlineMinDistance, outlineMaxDistance = 8, glowSpeed = 1.6f;

    Graphic? _graphic;
    Halo? _outline;
    Vector3 _originalScale;
    Color _originalColor;
    bool _addedOutline;
    float _phaseOffset;

    protected override void OnCreate() => _graphic = SceneObject.GetInChildren<Graphic>(includeInactive: true);

    protected override void OnEnable()
    {
        (_originalScale, _originalColor) = (SceneObject.LocalScale, _graphic?.Color ?? default);
        _phaseOffset = randomizePhaseAtStart ? App.Random.Between(0, 10) : 0;
        if (!enableGlow)
            return;

        // Stays true once set: at the next enable the halo added here is already on the object and
        // would otherwise pass for one that belonged to it.
        _addedOutline |= SceneObject.Get<Halo>() is null;
        _outline = SceneObject.GetOrAdd<Halo>();
        (_outline.Color, _outline.Distance, _outline.Enabled) = (glowColor, outlineMinDistance, true);
    }

    protected override void OnFrame()
    {
        if (enableScalePulse)
            SceneObject.LocalScale = new(new(Scalar.Blend(scaleMin, scaleMax, Pulse(scaleSpeed, phaseShare: 1))), 1);
        if (enableColorPulse)
            _graphic?.Color = Color.Blend(baseColor, highlightColor, Pulse(colorSpeed, phaseShare: 0.7f));
        if (!enableGlow || _outline is null)
            return;

        float glow = Pulse(glowSpeed, phaseShare: 1.3f);
        _outline.Distance = Scalar.Blend(outlineMinDistance, outlineMaxDistance, glow);
        // With the default alpha of 0.85, the glow runs between 0.35 and 0.85, and stands at 0.6
        // halfway.
        _outline.Color = glowColor with { A = Scalar.Blend(FaintestGlow, glowColor.A, glow) };
    }

    // A halo that was added here is switched off and kept, since destruction would come too late for an enable in the same frame.
    protected override void OnDisable()
    {
        SceneObject.LocalScale = _originalScale;
        _graphic?.Color = _originalColor;
        _outline?.Distance = outlineMinDistance;
        _outline?.Enabled = !_addedOutline;
    }

    float Pulse(float speed, float phaseShare)
    {
        // Counted in whole cycles: at speed 1.6 a pulse lasts 0.625 seconds. An offset of 5 moves
        // the scale by 5 turns, which changes nothing, but the colour by 3.5, which is half a
        // cycle.
        float turns = (useUnscaledTime ? Clock.RealTime : Clock.Time) * speed + phaseShare * _phaseOffset;
        // Brings the sine from -1..1 to 0..1 before smoothing: a quarter turn gives 1, three
        // quarters give 0.
        return Scalar.Smooth(0.5f + 0.5f * MathF.Sin(MathF.Tau * turns));
    }
}
