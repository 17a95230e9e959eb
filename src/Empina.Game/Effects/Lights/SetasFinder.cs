/*
 * Looks up the signal systems once, at start, among the children of its parent; each button method
 * then calls its counterpart on all of them, and does nothing while the list is empty.
 */
namespace Empina.Game.Effects.Lights;

/// <summary>Passes three buttons on to every signal system under its parent.</summary>
public sealed class SetasFinder : Component
{
    List<PiscaAlertaSetasSystem> systems = [];

    public void SetaDireita() => systems.ForEach(system => system.ActivateSetaDireita());

    public void SetaEsquerda() => systems.ForEach(system => system.ActivateSetaEsquerda());

    public void PiscaAlerta() => systems.ForEach(system => system.ActivatePiscaAlerta());

    protected override void OnStart() => systems = SceneObject.Parent?.AllInChildren<PiscaAlertaSetasSystem>() ?? [];
}
