/*
 * Keeps four networked flags and turns them into lamps. The Activate methods change the signal
 * flags through Toggle, and OnFrame sets the brake flag from the owner's control. Changes to the
 * signal flags restart or end one blinking routine, while the brake lamps follow their flag
 * directly. Both paths also raise events with what is now shown.
 */
using Empina.Engine.Particles;
using Empina.Game.Vehicles.Controls;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Net;

namespace Empina.Game.Effects.Lights;

/// <summary>A vehicle's turn signals, hazard flasher and brake light. The owner switches them; every copy lights its own lamps.</summary>
public sealed class PiscaAlertaSetasSystem : NetComponent
{
    public readonly NetVar<bool> piscaAlerta = new(), left = new(), right = new(), luzDeFreio = new();

    public ParticleEmitter[] particulasEsquerda = [], particulasDireita = [], particulasFreio = [];

    /// <summary>The seconds of each lit phase, and of each dark one.</summary>
    public float frequency = 0.4f;

    MobileControllerBase? mb;
    RagdollController? rc;
    Routine? activeBlinkerCoroutine;

    /// <summary>Whether the left and the right lamps are now lit.</summary>
    public event Action<bool, bool>? SignalsShown;

    public event Action<bool>? BrakeShown;

    public void ActivateSetaEsquerda() => Toggle(left);

    public void ActivateSetaDireita() => Toggle(right);

    public void ActivatePiscaAlerta() => Toggle(piscaAlerta);

    /// <summary>
    /// Darkens the lamps only; the flags stay as they are, and a running blinker lights them again
    /// at its next lit phase.
    /// </summary>
    public void ResetLightsState() => SetParticlesState(isOn: false);

    protected override void OnStart()
    {
        // Stays null on other copies, which learn of the brake through luzDeFreio.
        mb = IsOwner ? SceneObject.Get<MobileControllerBase>() : null;
        rc = SceneObject.GetInChildren<RagdollController>();
        piscaAlerta.Changed += OnBlinkerStateChanged;
        left.Changed += OnBlinkerStateChanged;
        right.Changed += OnBlinkerStateChanged;
        luzDeFreio.Changed += OnLuzDeFreio;

        // Whoever joins late must see what is already on.
        OnBlinkerStateChanged(false, false);
        OnLuzDeFreio(false, luzDeFreio.Value);
    }

    protected override void OnFrame()
    {
        // Without a brake control the flag keeps its last value.
        if (IsOwner && mb?.backward is { } brake)
            luzDeFreio.Value = brake.buttonPressed != 0;
    }

    void Toggle(NetVar<bool> chosen)
    {
        // Presses are ignored while the rider is a ragdoll; a destroyed ragdoll controller no
        // longer blocks them.
        if (rc is { IsDestroyed: false, IsRagdollActive: true })
            return;

        // Read before the flags are cleared, or pressing a lit signal again could not turn it off.
        // With left on, pressing right leaves only right on.
        bool wasOn = chosen.Value;
        left.Value = right.Value = piscaAlerta.Value = false;
        chosen.Value = !wasOn;
    }

    /// <summary>
    /// Looks at the flags and not at its arguments, since it serves all three and one press can
    /// change two of them.
    /// </summary>
    void OnBlinkerStateChanged(bool previous, bool current)
    {
        // Stopping the old routine first keeps two blinkers from running out of step on the same
        // lamps.
        activeBlinkerCoroutine?.Stop();
        if (piscaAlerta.Value || left.Value || right.Value)
            activeBlinkerCoroutine = Run(BlinkerCoroutine());
        else
            ResetLightsState();
    }

    void OnLuzDeFreio(bool last, bool current)
    {
        ToggleParticleGroup(particulasFreio, current);
        BrakeShown?.Invoke(current);
    }

    IEnumerable<Wait> BlinkerCoroutine()
    {
        // Begins lit, so a signal shows at once; at 0.4 a full cycle takes 0.8 seconds. It runs
        // until stopped from outside.
        for (bool isOn = true; ; isOn = !isOn)
        {
            SetParticlesState(isOn);
            yield return Wait.Seconds(frequency);
        }
    }

    void SetParticlesState(bool isOn)
    {
        // The hazard flag lights both sides, whatever the other two say.
        bool leftLit = isOn && (left.Value || piscaAlerta.Value), rightLit = isOn && (right.Value || piscaAlerta.Value);
        ToggleParticleGroup(particulasEsquerda, leftLit);
        ToggleParticleGroup(particulasDireita, rightLit);
        SignalsShown?.Invoke(leftLit, rightLit);
    }

    static void ToggleParticleGroup(ParticleEmitter[] group, bool state)
    {
        foreach (var lamp in group)
            lamp.IsShown = state;
    }
}
