using Empina.Net;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>Throws the rider off the bike in a crash.</summary>
public sealed class RagdollController : NetComponent
{
    /// <summary>Suspends the fall tests for a moment, for a teleport.</summary>
    public bool invincibilityFrame;

    public bool IsRagdollActive { get; private set; }
}
