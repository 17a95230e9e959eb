using Empina.Net;

namespace Empina.Game.Vehicles.Bicycle;

/// <summary>Sits on a bicycle's crank: keeps the pedals level with the bicycle, and tells how far the crank has come round.</summary>
public sealed class PedalsLogic : NetComponent
{
    public SceneObject? LeftPedal, RightPedal;
    public bool invert;

    /// <summary>Degrees between the bicycle's up and the crank's, 0..180.</summary>
    public float rotationAmount;

    SceneObject parent = null!;

    protected override void OnStart() => parent = SceneObject.Root;

    protected override void OnFrame()
    {
        LeftPedal?.Rotation = parent.Rotation;
        RightPedal?.Rotation = parent.Rotation;
        rotationAmount = Vectors.Angle(parent.Up, SceneObject.Up);
    }
}
