using Empina.Net;

namespace Empina.Game.Garage.Workshop;

/// <summary>At the root of every vehicle: what the workshop and the cameras know of it.</summary>
public sealed class OficinaController : NetComponent
{
    /// <summary>What the cameras follow and look at.</summary>
    public SceneObject? PivoCamera;
}
