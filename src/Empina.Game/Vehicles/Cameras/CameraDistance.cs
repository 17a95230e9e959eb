using Empina.Engine.Cameras;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>The settings choose a camera distance by moving this object along z. The vehicle's rigs keep the same proportion.</summary>
public sealed class CameraDistance : Component
{
    public static Vector3 Usual => new(0, 2, -6);

    protected override void OnLateFrame()
    {
        foreach (var rig in Scene.Every<FreeLookCamera>())
            rig.DistanceScale = SceneObject.LocalPosition.Z / Usual.Z;
    }
}
