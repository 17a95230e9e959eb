using Empina.Engine.Graphics;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>Keeps its camera short-sighted, whatever the settings say.</summary>
public sealed class OverrideViewDistance : Component
{
    const float FarClip = 100;

    public Camera? cam;

    protected override void OnCreate() => cam = SceneObject.Get<Camera>();

    protected override void OnLateFrame() => cam?.FarClip = FarClip;
}
