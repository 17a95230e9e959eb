/*
 * Offers one of two buttons while the local player's bike is in the zone, chosen by whether it has
 * a passenger. Trigger events keep the set of colliders inside, and a click acts on the bike and
 * then refreshes the buttons.
 */
using Empina.Engine.Physics;

namespace Empina.Game.World.Jobs;

/// <summary>A zone where the local player takes a passenger on, or lets one off, for no fare.</summary>
public sealed class GarupaStation : Component, ITriggerListener
{
    public required SceneObject btnPegarGarupa, btnDeixarGarupa;

    // Frame and wheels enter and leave one by one.
    readonly HashSet<Collider> inside = [];

    public void ClicouPegarGarupa() => Serve(static bike => bike.SpawnPassenger());

    public void ClicouDeixarGarupa() => Serve(static bike => bike.RemovePassenger());

    public void OnTriggerEnter(Collider other)
    {
        // Only colliders of the owner's own bike get past this, so the set never holds another
        // player's.
        if (other.SceneObject.GetInParents<DeliveryController>() is not { IsOwner: true, isDisalbed: false } bike)
            return;

        inside.Add(other);
        AtualizarBotoes(bike);
    }

    public void OnTriggerExit(Collider other)
    {
        // Remove is false for a collider that was never let in, so a stranger leaving hides
        // nothing. With three colliders inside, the buttons go at the third exit.
        if (inside.Remove(other) && inside.Count == 0)
            EsconderBotoes();
    }

    protected override void OnStart() => EsconderBotoes();

    void Serve(Action<DeliveryController> service)
    {
        if (DeliveryController.Instance is not { } bike)
            return;

        service(bike);
        AtualizarBotoes(bike);
    }

    void AtualizarBotoes(DeliveryController bike)
    {
        btnPegarGarupa.SetActive(!bike.hasPassenger.Value);
        btnDeixarGarupa.SetActive(bike.hasPassenger.Value);
    }

    void EsconderBotoes()
    {
        btnPegarGarupa.SetActive(false);
        btnDeixarGarupa.SetActive(false);
    }
}
