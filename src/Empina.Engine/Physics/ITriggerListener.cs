namespace Empina.Engine.Physics;

/// <summary>
/// For a component on the object of a collider, or of its body: a trigger and a solid collider overlap, and at least one of them
/// belongs to a body. Both sides are told, after each physics step.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Also when either collider is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
