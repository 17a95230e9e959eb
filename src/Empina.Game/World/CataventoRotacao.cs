/*
 * Turns its object by the km/h times multiplicadorRotacao in degrees a second, so 36 km/h at the
 * default 10 makes one turn a second; without a living body it stands still.
 */
using Empina.Engine.Physics;

namespace Empina.Game.World;

/// <summary>Spins a pinwheel with the bike's speed.</summary>
public sealed class CataventoRotacao : Component
{
    public Body? motoRigidbody;
    public Vector3 eixoRotacao = Vector3.Forward;
    public float multiplicadorRotacao = 10;

    protected override void OnFrame()
    {
        if (motoRigidbody.IsAlive())
            SceneObject.Turn(eixoRotacao, Speed.ToKmh(motoRigidbody.Speed) * multiplicadorRotacao * Clock.FrameTime);
    }
}
