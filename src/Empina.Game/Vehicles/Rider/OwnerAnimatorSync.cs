using Empina.Net;

namespace Empina.Game.Vehicles.Rider;

/// <summary>Mirrors the owner's animator, not the host's, to the other peers.</summary>
public sealed class OwnerAnimatorSync() : AnimatorSync(isServerAuthoritative: false);
