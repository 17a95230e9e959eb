namespace Empina.Engine.Physics;

/// <summary>
/// For a component on the object of a solid collider, or of its body. After each physics step the contacts that ended are told
/// first, then those that began or stayed.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(in Contact contact) { }

    void OnContactStay(in Contact contact) { }

    /// <summary>Also when either collider is switched off or destroyed.</summary>
    void OnContactEnd(in Contact contact) { }
}
