using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Motorcycle;

/// <summary>Says whether the wheel it is on touched anything in the last physics step.</summary>
public sealed class IsColliding : Component, IContactListener
{
    public bool isColliding;

    public void OnContactBegin(in Contact contact) => isColliding = true;

    public void OnContactStay(in Contact contact) => isColliding = true;

    public void OnContactEnd(in Contact contact) => isColliding = false;
}
