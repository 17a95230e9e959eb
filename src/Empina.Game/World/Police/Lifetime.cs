namespace Empina.Game.World.Police;

/// <summary>Destroys its object after so many seconds.</summary>
public sealed class Lifetime(float seconds) : Component
{
    protected override void OnStart() => After(seconds, SceneObject.Destroy);
}
