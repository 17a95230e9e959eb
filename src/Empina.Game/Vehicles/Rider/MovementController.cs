using Empina.Engine.Animation;
using Empina.Net;

namespace Empina.Game.Vehicles.Rider;

/// <summary>Keeps the animator of its object at hand.</summary>
public sealed class MovementController : NetComponent
{
    public Animator? Animator { get; private set; }

    protected override void OnCreate() => Animator = SceneObject.Get<Animator>();
}
