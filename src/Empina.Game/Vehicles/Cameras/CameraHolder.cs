using Empina.Engine.Graphics;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>Holds a camera, and does nothing with it.</summary>
public sealed class CameraHolder : Component
{
    public Camera? camera;
}
