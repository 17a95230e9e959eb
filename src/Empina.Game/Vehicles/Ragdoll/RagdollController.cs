using Empina.Net;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>Throws the rider off the bike in a crash.</summary>
public sealed class RagdollController : NetComponent
{
    public bool IsRagdollActive { get; private set; }
}
