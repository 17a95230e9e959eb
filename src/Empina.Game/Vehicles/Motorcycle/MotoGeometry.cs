namespace Empina.Game.Vehicles.Motorcycle;

/// <summary>The moving parts of a two-wheeler. A physics wheel is never drawn: it carries a body, a joint and a tyre.</summary>
public sealed class MotoGeometry
{
    public required SceneObject handles;

    /// <summary>Its first child is the rim, which spins.</summary>
    public SceneObject? fVisualWheel;

    public required SceneObject rVisualWheel, fPhysicsWheel, rPhysicsWheel;

    /// <summary>A three-wheeler's second front wheel, used only when both objects are there.</summary>
    public SceneObject? secondaryFVisualWheel, secondaryFPhysicsWheel;
}
