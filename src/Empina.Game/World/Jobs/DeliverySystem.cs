namespace Empina.Game.World.Jobs;

/// <summary>The board of deliveries.</summary>
public sealed class DeliverySystem : Component
{
    /// <summary>Each active delivery listens, to put its marker up again.</summary>
    public event Action? MarkersOutdated;

    public void UpdateDelivery() => MarkersOutdated?.Invoke();
}
