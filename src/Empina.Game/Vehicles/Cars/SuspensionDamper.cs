using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Cars;

/// <summary>Lets the sphere collider on its object give way upward, by half its radius at most, when it is struck from below.</summary>
public sealed class SuspensionDamper : Component, IContactListener
{
    public float radius;

    public void OnContactBegin(in Contact contact)
    {
        float height = SceneObject.ToLocalDirection(contact.Point - SceneObject.Position).Y;
        if (height > -radius && height < -radius / 2)
            SceneObject.Position -= SceneObject.Up * (height + radius / 2);
    }

    protected override void OnStart() => radius = SceneObject.Require<SphereCollider>().Radius * SceneObject.LocalScale.X;
}
